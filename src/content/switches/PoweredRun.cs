namespace Zelvor.Content;

/// <summary>Lets a lift run only while its crystals give it power, waiting a while at each end of its path as a lift does.</summary>
/// <remarks>
/// A crystal's light and dark are told to it as power given and power cut: cut, the lift halts at once wherever it is,
/// and given again it goes on from there. A lift that reaches an end while it has power waits and then sets off back.
/// </remarks>
public sealed class PoweredRun : Component
{
    /// <summary>How long it stands at an end.</summary>
    public float seconds = PathPlacement.DwellSeconds;

    /// <summary>It has power, and so runs; set before the scene starts for a lift that is already running.</summary>
    public bool powered;

    private Terreno_ObjectFollowPath_v2 follower = null!;
    private bool waiting;

    protected override void OnStart()
    {
        follower = Owner.Get<Terreno_ObjectFollowPath_v2>();
        follower.StopObject += () => Run(Resume());
        if (!powered)
            follower.SetOff();
    }

    /// <summary>Sets it going from where it stands, unless it is waiting at an end, which it then leaves in its own time.</summary>
    public void Power()
    {
        powered = true;
        if (!waiting)
            follower.SetOn();
    }

    /// <summary>Halts it where it is.</summary>
    public void Cut()
    {
        powered = false;
        follower.SetOff();
    }

    private IEnumerable<Wait> Resume()
    {
        waiting = true;
        yield return Wait.Seconds(seconds);
        waiting = false;
        if (powered)
            follower.SetOn();
    }
}
