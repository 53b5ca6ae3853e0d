namespace Zelvor.Engine;

/// <summary>Game time, which can be slowed or paused, and real time, which cannot.</summary>
public sealed class Clock
{
    public const float Step = 1f / 60f;

    /// <summary>The slack allowed when a sum of frames is compared with a time that it should land on exactly.</summary>
    internal const double Tolerance = 1e-5;

    private double unstepped;
    private float frameDelta;

    /// <summary>How fast game time runs; 0 pauses it. A change counts from the next frame on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds since the program started.</summary>
    public double Now { get; private set; }

    public double RealNow { get; private set; }

    /// <summary>The game seconds of this frame or, inside a physics step, of the step.</summary>
    public float Delta => InStep ? Step : frameDelta;

    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    internal bool InStep { get; private set; }

    internal void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealNow += seconds;
        frameDelta = seconds * Scale;
        Now += frameDelta;
        unstepped += frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or leaves the last one and answers false.</summary>
    internal bool NextStep()
    {
        InStep = unstepped >= Step - Tolerance;
        if (InStep)
            unstepped -= Step;

        return InStep;
    }
}
