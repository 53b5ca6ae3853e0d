namespace Zelvor.Engine;

/// <summary>Which layers meet. All do, solids and triggers alike, until a pair is told otherwise.</summary>
public sealed class LayerTable
{
    private readonly LayerMask[] ignored = new LayerMask[32];
    private readonly LayerMask[] passed = new LayerMask[32];

    /// <summary>The two layers neither collide nor set off each other's triggers.</summary>
    public LayerTable Ignore(Layer a, Layer b) => Mark(ignored, a, b);

    /// <summary>The two layers' solids pass through each other, but their triggers still notice.</summary>
    public LayerTable PassThrough(Layer a, Layer b) => Mark(passed, a, b);

    internal bool Notice(Layer a, Layer b) => !ignored[a.Index].Has(b);

    internal bool Collide(Layer a, Layer b) => Notice(a, b) && !passed[a.Index].Has(b);

    private LayerTable Mark(LayerMask[] table, Layer a, Layer b)
    {
        table[a.Index] |= b;
        table[b.Index] |= a;
        return this;
    }
}
