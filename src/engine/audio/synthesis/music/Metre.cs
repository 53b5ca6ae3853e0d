namespace Zelvor.Engine;

/// <summary>The pace of a tune and how its bars divide; lengths are written in steps, so 6/8 is two beats of three.</summary>
public readonly record struct Metre(float BeatsPerMinute, int BeatsPerBar, int StepsPerBeat)
{
    internal int StepsPerBar => BeatsPerBar * StepsPerBeat;

    internal float StepSeconds => 60 / BeatsPerMinute / StepsPerBeat;
}
