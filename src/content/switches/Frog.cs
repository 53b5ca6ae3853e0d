namespace Zelvor.Content;

/// <summary>The big swamp frog: it croaks when the hero lands on it and, as a springboard, throws him high.</summary>
public static class Frog
{
    /// <summary>The frog's middle is its object; it sits this far above its foot.</summary>
    public const float MiddleAbove = 0.8f;

    private const float Scale = 0.85f;

    /// <summary>The body that the hero stands on, about the frog's middle.</summary>
    private static readonly Vector2 Shape = new(2.6f, 1.6f);

    private static readonly Sprite Sat = Switches.Piece("frog", "frog", 90, 150), Leaping = Switches.Piece("frog", "frog-leap", 340, 150),
        Throat = Switches.Piece("frog", "frog-throat", 220, 120), Marks = Switches.Piece("frog", "frog-marks", 90, 150);

    /// <summary>A frog, its middle on the object; a springboard throws the hero that high, any other only croaks.</summary>
    public static Template Sitting(bool springs, float height) => new("SapoPantano", frog =>
    {
        (frog.Layer, frog.Tag) = (Layers.Chao, "Chao");
        frog.Add(new BoxCollider { Size = Shape, EdgeRadius = 0.3f });
        var look = frog.AddChild("look", 0, -MiddleAbove);
        look.LocalScale = new Vector3(Scale, Scale, 1);
        look.Add(new Figure { Order = Props.BehindTheHero });
        var body = look.AddChild("body");
        var picture = body.Add(new SpriteRenderer(Sat) { Order = 1 });
        // A springboard wears bright bands on its back, so that a player tells it from a frog that only sits there.
        var bands = body.AddChild("bands").Add(new SpriteRenderer(springs ? Marks : null) { Order = 3 });
        var throat = body.AddChild("throat", 0, 0.85f);
        throat.LocalScale = new Vector3(0.5f, 0.5f, 1);
        throat.Add(new SpriteRenderer(Throat) { Order = 2 });

        // Idle it breathes, its throat fluttering; landed on, it squats and croaks; as a springboard it kicks out long.
        var idle = new Clip(1.8f, loop: true)
            .Scale(body, (0, Vector2.One), (0.9f, new Vector2(1.03f, 0.97f), Ease.Smooth), (1.8f, Vector2.One, Ease.Smooth))
            .Scale(throat, (0, Vector2.One), (0.3f, new Vector2(1.25f, 1.2f)), (0.6f, Vector2.One), (0.9f, new Vector2(1.25f, 1.2f)),
                (1.2f, Vector2.One));
        var squat = new Clip(0.6f)
            .Scale(body, (0, new Vector2(1.18f, 0.72f), Ease.Out), (0.25f, new Vector2(0.95f, 1.06f), Ease.Smooth), (0.6f, Vector2.One))
            .Scale(throat, (0, Vector2.One), (0.12f, new Vector2(2.2f, 2)), (0.3f, new Vector2(1.2f, 1.1f)), (0.42f, new Vector2(2, 1.8f)),
                (0.6f, Vector2.One));
        var kick = new Clip(0.7f)
            .Show(picture, (0, Sat), (0.1f, Leaping), (0.45f, Sat))
            .Scale(body, (0, new Vector2(1.25f, 0.6f), Ease.Out), (0.1f, new Vector2(0.85f, 1.2f), Ease.Out), (0.45f, new Vector2(1.05f, 0.95f)),
                (0.7f, Vector2.One))
            .Scale(throat, (0, new Vector2(2.2f, 2)), (0.1f, new Vector2(0.6f, 0.6f)), (0.7f, Vector2.One));
        if (springs)
            kick.Show(bands, (0, Marks), (0.1f, null), (0.45f, Marks));

        var animator = look.Add(new Animator());
        var layer = animator.AddLayer();
        var (resting, landed, thrown) = (layer.State("Idle", idle), layer.State("EmCima", squat), layer.State("Impulso", kick));
        foreach (var state in new[] { resting, landed, thrown })
            state.To(landed, 0, When.Triggered("EmCima")).To(thrown, 0, When.Triggered("Impulso"));
        landed.To(resting, 0.1f, When.Finished);
        thrown.To(resting, 0.1f, When.Finished);

        frog.Add(new SapoPantano { addForce = springs, alturaImpulso = height, somSapo = SwitchSounds.FrogCroaks });
    });
}
