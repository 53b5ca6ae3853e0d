namespace Zelvor.Content;

/// <summary>The vine rope hanging from a knot on a branch, which the hero grabs, climbs and jumps off.</summary>
public static class Rope
{
    /// <summary>How wide the reach is in which the hero may grab it, about the rope's line.</summary>
    private const float ReachWidth = 1.4f;

    /// <summary>The reach stops this far below the knot: the hero climbs until his middle is there, his hands just under the knot.</summary>
    private const float TopOutOfReach = 1;

    /// <summary>Each piece of the chain turns this far each way from the one above, so the whole swings gently from its knot.</summary>
    private const float SwayDegrees = 0.35f, SwaySeconds = 3.4f;

    /// <summary>Every so many pieces a leaf grows from the vine.</summary>
    private const int LeafEvery = 3;

    private static readonly Sprite Knot = Switches.Piece("rope", "rope-knot", 50, 70), Piece = Switches.Piece("rope", "rope-piece", 130, 20),
        Leafy = Switches.Piece("rope", "rope-leaf", 190, 20), End = Switches.Piece("rope", "rope-end", 260, 20),
        Bough = Switches.Piece("rope", "rope-bough", 150, 180);

    /// <summary>How far above the rope's top the bough runs that its knot is tied round.</summary>
    private const float BoughAbove = 0.75f;

    /// <summary>A rope whose knot is on the object, hanging that far down.</summary>
    public static Template Hanging(float length) => new("Corda", rope =>
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(length, TopOutOfReach + 2);
        var reach = length - TopOutOfReach;
        rope.Add(new BoxCollider { Size = new Vector2(ReachWidth, reach), Offset = new Vector2(0, -TopOutOfReach - (reach / 2)), IsTrigger = true });

        // Drawn behind the hero until he takes hold, then in front of him, as his hands close round it.
        const int InFront = Hero.InFrontOfTheGround + 1;
        var look = rope.AddChild("look");
        var figure = look.Add(new Figure { Order = InFront - 20 });
        var pieces = (int)MathF.Ceiling(length) - 1;
        var link = look;
        for (var i = 0; i < pieces; i++)
        {
            link = link.AddChild($"piece {i}", 0, i == 0 ? 0 : -1);
            link.Add(new SpriteRenderer(i % LeafEvery == LeafEvery - 1 ? Leafy : Piece) { Order = 1 });
            link.Sway(SwayDegrees, SwaySeconds, phase: i * 0.04f);
        }

        link.AddChild("end", 0, -1).Add(new SpriteRenderer(End) { Order = 1 });
        look.AddChild("bough", 0, BoughAbove).Add(new SpriteRenderer(Bough) { Order = 0 });
        look.AddChild("knot").Add(new SpriteRenderer(Knot) { Order = 2 });
        rope.Add(new Corda { look = figure, ordemFrente = InFront, distCorda = 0.45f, velocity = 5 });
    });
}
