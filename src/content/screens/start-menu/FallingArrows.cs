namespace Zelvor.Content;

/// <summary>Arrows that now and then fall point first through the glade, behind the buttons.</summary>
public static class FallingArrows
{
    private const float FallSeconds = 3.2f;
    private const float FallLength = 24;

    /// <summary>Its picture is the hero's own arrow, so that it reads as one of his.</summary>
    public static Template Arrow { get; } = new("FlechaMenu", arrow =>
    {
        // The copy is turned to point down, so that falling is going forward along its own length.
        var shaft = arrow.AddChild("shaft");
        var look = shaft.Add(new SpriteRenderer(Arrows.Normal) { Order = 1 });
        var clip = new Clip(FallSeconds)
            .Move(shaft, (0, Vector2.Zero), (FallSeconds, new Vector2(FallLength, 0), Ease.In))
            .Tint(look, (0, Colour.White.Faded(0)), (0.4f, Colour.White), (FallSeconds - 0.6f, Colour.White), (FallSeconds, Colour.White.Faded(0)))
            .At(FallSeconds, arrow.Destroy);
        arrow.Add(Animator.Playing(clip));
    });

    /// <summary>Adds the spawner along the top of the view, at that depth.</summary>
    public static void Build(SceneObject plane, float width) =>
        plane.AddChild("flechas", 0, 10).Add(new InstanciadorFlechasMenu { L = width, flecha = Arrow, tempoIns = 2 });
}
