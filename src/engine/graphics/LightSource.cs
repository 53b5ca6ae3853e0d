namespace Zelvor.Engine;

/// <summary>A light that opens the scene's light veil round its object, fading from its middle out to its reach.</summary>
public sealed class LightSource : Component
{
    /// <summary>How far it reaches, in units at its object's depth, before the object's own scale, which it follows.</summary>
    public float Radius { get; set; } = 4;

    /// <summary>How far it reaches in the world, its object's scale included.</summary>
    public float Reach => Radius * MathF.Abs(Owner.Scale.X);

    /// <summary>At its middle, the share of the way from the veil's colour to its own; 1 lights it fully.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>The light it gives: white shows things as they are, a warm colour warms them.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Its share at a distance from its middle, as a share of its reach: smooth, and nothing from the reach on.</summary>
    public float ShareAt(float distance)
    {
        var d = Maths.Clamp01(distance);
        var falloff = 1 - (d * d);
        return Strength * falloff * falloff;
    }

    protected internal override void OnEnable() => Stage.Display.Lights.Add(this);

    protected internal override void OnDisable() => Stage.Display.Lights.Remove(this);
}
