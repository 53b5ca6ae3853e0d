namespace Zelvor.Content;

/// <summary>Roofs the giant's glade with a rocky overhang, under which its blows on the ground shake stones loose.</summary>
public static class GiantPlacement
{
    /// <summary>A length of the overhang, in units, and how far its pieces overlap so that no seam shows.</summary>
    private const float PieceWidth = 8.5f, Overlap = 0.6f;

    /// <summary>How far below the overhang's top the stones hang, ready to drop.</summary>
    private const float StonesBelow = 2.6f;

    /// <summary>No stone falls this near either end, where the arena's walls stand.</summary>
    private const float EndsClear = 4;

    /// <summary>The overhang hangs in front of the scenery and behind nothing that moves.</summary>
    private const int Order = -5;

    /// <summary>Grit trickling from the rock when the giant heaves its club up: the warning that stones are coming down.</summary>
    private static readonly ParticleStyle Grit = new(new Sprite("effects/action", "pebble"))
    {
        Burst = 5,
        Area = new Vector2(1.2f, 0.2f),
        Life = (0.7f, 1.1f),
        Direction = (260, 280),
        Speed = (0.5f, 1.5f),
        Gravity = new Vector2(0, -12),
        Angle = (0, 360),
        Spin = (-300, 300),
        Size = (0.15f, 0.32f),
        OpacityOverLife = new Curve([(0, 1), (0.7f, 1), (1, 0)]),
        Colours = [Colour.Hex(0x8b8478), Colour.Hex(0x6d675f), Colour.Hex(0x5e412a)],
    };

    extension(Stretch stretch)
    {
        /// <summary>An overhang along the whole stretch, its top that high above the stretch's start, with a point to drop a stone every so far along it.</summary>
        /// <param name="sheet">The giant's sheet, which draws the overhang of its own lair.</param>
        public Stretch Overhang(float up, float every = 3.4f, string sheet = Giant.Art)
        {
            var scene = stretch.Level.Scene;
            var top = stretch.Left.Y + up;
            var roof = scene.Add("overhang", stretch.Left.X, top);
            var pieces = (int)MathF.Ceiling(stretch.Length / (PieceWidth - Overlap));
            for (var i = 0; i < pieces; i++)
            {
                var piece = roof.AddChild($"rock {i}", (PieceWidth / 2) + (i * (PieceWidth - Overlap)), 0);
                piece.Add(new SpriteRenderer(new Sprite(sheet, "overhang") { Pivot = new Vector2(170, 462) }) { Order = Order });

                // Every other piece is turned about, so that the roots and stones do not repeat in step.
                if (i % 2 == 1)
                    piece.LocalScale = new Vector3(-1, 1, 1);
            }

            var points = scene.Add(Giant.FallPoints, stretch.Left.X, top - StonesBelow);
            var count = (int)((stretch.Length - (2 * EndsClear)) / every) + 1;
            for (var i = 0; i < count; i++)
                points.AddChild($"stone {i}", EndsClear + (i * every), 0).Add(new ParticleEmitter(Grit) { AutoPlay = false, Order = Order + 1 });
            return stretch;
        }
    }
}
