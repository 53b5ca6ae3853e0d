namespace Zelvor.Engine;

/// <summary>One of 32 physics layers. The game gives them their names; 0 is that of every new object.</summary>
public readonly record struct Layer(int Index)
{
    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}
