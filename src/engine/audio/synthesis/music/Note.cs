namespace Zelvor.Engine;

/// <summary>A note or chord as written: when it starts and how long it lasts in steps, and how hard it is played.</summary>
internal sealed record Note(float[] Pitches, float Step, float Steps, float Force);
