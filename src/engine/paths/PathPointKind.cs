namespace Zelvor.Engine;

/// <summary>How a path passes through one of its points.</summary>
public enum PathPointKind
{
    /// <summary>Rounded off there.</summary>
    Smooth,

    /// <summary>A corner, left straight on both sides.</summary>
    Sharp,
}
