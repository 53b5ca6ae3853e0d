namespace Zelvor.Engine;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    Rightwards,
    Upwards,

    /// <summary>Round from the top, as a clock's hand goes.</summary>
    Clockwise,
}
