namespace Zelvor.Content;

/// <summary>The sheets of the ropes, crystals, doors, frogs and bounce pads, and the pieces drawn from them.</summary>
public static class Switches
{
    public static IReadOnlyList<string> Art { get; } = ["switches"];

    /// <summary>A piece of one of the sheets, whose point at (x, y) of the sheet lies on its object.</summary>
    public static Sprite Piece(string sheet, string piece, float x, float y) => new($"switches/{sheet}", piece) { Pivot = new Vector2(x, y) };

    /// <summary>A short puff of grey dust, thrown sideways from a line that wide.</summary>
    public static SceneObject AddDust(SceneObject parent, float width, int order)
    {
        var dust = parent.AddChild("dust");
        dust.SetActive(false);
        dust.Add(new ParticleEmitter(new ParticleStyle(new Sprite("effects/action", "dust"))
        {
            Rate = 30,
            Duration = 0.5f,
            Area = new Vector2(width, 0.2f),
            Life = (0.5f, 0.9f),
            Direction = (20, 160),
            Speed = (0.8f, 2),
            Drag = 2,
            Spin = (-60, 60),
            Size = (0.5f, 1.1f),
            Colours = [Colour.Hex(0xb8ad96, 0.8f), Colour.Hex(0x8f8872, 0.7f)],
        })
        { Order = order });
        return dust;
    }
}
