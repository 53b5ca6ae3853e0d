namespace Zelvor.Tests;

/// <summary>Tells a test of every call that the engine makes on it.</summary>
internal sealed class Probe(Action<string> tell) : Component
{
    public Contact LastContact { get; private set; }

    /// <summary>A probe that acts at one kind of call.</summary>
    public static Probe On(string wanted, Action act) => new(call =>
    {
        if (call == wanted)
            act();
    });

    /// <summary>A probe that notes some kinds of call, each after a name; or all kinds, when none is given.</summary>
    public static Probe Noting(List<string> seen, string name, params string[] wanted) => new(call =>
    {
        if (wanted.Length == 0 || wanted.Contains(call))
            seen.Add($"{name} {call}".Trim());
    });

    protected override void OnCreate() => tell("create");

    protected override void OnEnable() => tell("enable");

    protected override void OnSceneLoaded() => tell("loaded");

    protected override void OnStart() => tell("start");

    protected override void OnStep() => tell("step");

    protected override void OnContactEnter(Contact contact)
    {
        LastContact = contact;
        tell("touch");
    }

    protected override void OnContactStay(Contact contact) => tell("touching");

    protected override void OnContactExit(Contact contact) => tell("part");

    protected override void OnTriggerEnter(Collider other) => tell("enter");

    protected override void OnTriggerStay(Collider other) => tell("stay");

    protected override void OnTriggerExit(Collider other) => tell("exit");

    protected override void OnFrame() => tell("frame");

    protected override void AfterFrame() => tell("after");

    protected override void OnDisable() => tell("disable");

    protected override void OnDestroy() => tell("destroy");
}
