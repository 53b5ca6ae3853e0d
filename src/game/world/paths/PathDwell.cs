namespace Zelvor.Game;

/// <summary>Holds a halting follower at each end of its path for a while and then sets it going again, as a lift waits.</summary>
public sealed class PathDwell : Component
{
    /// <summary>How long it stands at an end.</summary>
    public float seconds = 1.2f;

    private Terreno_ObjectFollowPath_v2 follower = null!;

    protected override void OnStart()
    {
        follower = Owner.Get<Terreno_ObjectFollowPath_v2>();
        follower.StopObject += () => Run(Resume());
    }

    private IEnumerable<Wait> Resume()
    {
        yield return Wait.Seconds(seconds);
        follower.SetOn();
    }
}
