namespace Zelvor.Game;

/// <summary>Moves an object back and forth along a terrain's path on the clock, and can be halted and set going again.</summary>
public sealed class Terreno_ObjectFollowPath_v2 : TerrainPathFollower
{
    public bool syncVelocity;
    public float velocity = 5;
    public float timeCicle;

    /// <summary>It moves; false holds it where it is.</summary>
    public bool actived = true;

    /// <summary>Halts at the end of every pass, until something sets it going again.</summary>
    public bool offInEnd;

    private float timePaused;

    /// <summary>Raised when a pass ends and halts it.</summary>
    public event Action? StopObject;

    /// <summary>Sets a halted follower going again from where it stopped; a moving one goes on as it was.</summary>
    public void SetOn()
    {
        if (actived)
            return;

        actived = true;
        Path.Delay(timePaused);
    }

    public void SetOff()
    {
        if (!actived)
            return;

        timePaused = 0;
        actived = false;
    }

    private protected override void Begin()
    {
        Path.BeginPasses(Time.Now, syncVelocity, timeCicle, velocity);
        (velocity, timeCicle) = (Path.Speed, Path.PassSeconds);
    }

    private protected override void Move(SceneObject moved)
    {
        if (!actived)
        {
            timePaused += Time.Delta;
            return;
        }

        var place = Path.BackAndForth(Time.Now, out var turned);
        if (place is { } point)
            Place(point);
        if (turned && offInEnd)
        {
            // A halted platform stands exactly at its end, flush with whatever it serves there.
            Place(Path.Direction < 0 ? Path.Last : Path.First);
            SetOff();
            StopObject?.Invoke();
        }
    }
}
