/*
 * Packs a set of layers into 32 bits, layer n at bit n, so layer 3 is held as 8.
 */
namespace Zelvor.Engine;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Has(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
