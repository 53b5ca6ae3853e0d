namespace Zelvor.Engine;

/// <summary>A place in the drawing order: by layer, from far to near, by order, and last by age.</summary>
internal readonly record struct SortKey(int Layer, float Depth, int Order, int Serial, int PieceOrder = 0, int PieceSerial = 0)
    : IComparable<SortKey>
{
    public int CompareTo(SortKey other) => (Layer, -Depth, Order, Serial, PieceOrder, PieceSerial)
        .CompareTo((other.Layer, -other.Depth, other.Order, other.Serial, other.PieceOrder, other.PieceSerial));
}
