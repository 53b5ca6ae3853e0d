namespace Zelvor.Content;

/// <summary>A clearing where the three casters all close on the hero at once, before the desert has levels of its own.</summary>
public static class CastersGround
{
    public const string Name = "casters";

    public static SceneDefinition Definition { get; } = Levels.Define(Name, new Forest(), Layout);

    public static void Layout(LevelBuilder level)
    {
        // The stone caster behind him and the owl over him see him from where he starts.
        level.Flat(24).Start(at: 0.75f).Flyer(Creatures.StoneCaster, up: 4, at: 0.3f).Flyer(Creatures.FlyingCaster, up: 6, at: 0.95f);

        // A mound with an edge at each end, where the mummy paces and turns, near enough to see him too.
        level.Step(2.5f).Flat(12).Foe(Creatures.Mummy, at: 0.15f);
        level.Step(-2.5f).Flat(30).Goal(at: 0.5f);
    }
}
