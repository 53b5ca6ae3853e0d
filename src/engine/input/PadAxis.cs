namespace Zelvor.Engine;

/// <summary>A stick's axis runs from -1 to 1, rightwards and upwards; a trigger's from 0 to 1.</summary>
public enum PadAxis
{
    LeftX, LeftY,
    RightX, RightY,
    RightTrigger,
}
