namespace Zelvor.Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds light, for glows.</summary>
    Add,

    /// <summary>Tints what is behind, for shade and night.</summary>
    Multiply,
}
