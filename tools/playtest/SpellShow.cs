namespace Zelvor.Playtest;

/// <summary>Photographs the foes' spells in the forest: in flight, bursting, striking the hero, and the ground blast's warning and spikes.</summary>
internal static class SpellShow
{
    private const string SceneName = "spells";

    /// <summary>Weak enough that the hero lives through the whole show.</summary>
    private const int Weak = 6;

    /// <summary>The hero walks in from the left and stands on open ground.</summary>
    private static readonly SceneDefinition Ground = Levels.Define(SceneName, new Forest(), level =>
    {
        level.Flat(60).Start(at: 0.45f);
        level.Flat(20).Goal(at: 0.5f);
    });

    /// <summary>What happens at each moment, from the hero's middle and the ground under him, and when to photograph it.</summary>
    private static readonly (float At, string? Photo, Action<Vector2, float> Cue)[] Script =
    [
        // Four spells dive at the ground round the hero, a stone drops beside him and a fireball drifts past.
        (1.5f, null, (hero, ground) =>
        {
            Cast(Spells.Bolt, new Vector2(hero.X - 10, ground + 5.5f), -30);
            Cast(Spells.Fire, new Vector2(hero.X - 4, ground + 7), -60);
            Cast(Spells.Poison, new Vector2(hero.X + 9, ground + 6), 220);
            Cast(Spells.Magic, new Vector2(hero.X + 14, ground + 4), 200);
            Cast(Spells.StoneFall, new Vector2(hero.X + 3.5f, ground + 7), 0);
            Scene.Spawn(Spells.SpiritFireball, new Vector3(hero.X - 12, ground + 8, 0));
        }),
        (1.85f, "flying", null!),
        (2.45f, "bursting", null!),
        (2.75f, "after", null!),
        (4f, null, (hero, ground) => Scene.Spawn(GroundBlast.Template, new Vector3(hero.X + 2.5f, ground, 0))),
        (4.55f, "blast-warning", null!),
        (5.06f, "blast-spikes", null!),
        (5.35f, "blast-second", null!),
        (6.5f, null, (hero, ground) => Scene.Spawn(Shooter.Template, new Vector3(hero.X + 8, ground + 1.2f, 0))),
        (6.9f, "shooter", null!),
        (7.3f, "shooter-hit", null!),
    ];

    private static Scene Scene => Stage.Current.Scene;

    public static void Take(Trial trial, string folder)
    {
        Directory.CreateDirectory(folder);
        var game = ZelvorGame.Definition with { Scenes = [Ground] };
        trial.InWindow(game, SceneName, Play);

        IEnumerable<DrawList?> Play(Host host)
        {
            foreach (var (at, photo, cue) in Script)
            {
                while (host.Stage.Time.Now < at - 1e-6)
                    host.Stage.RunFrame();

                var hero = host.Stage.Scene.Find("Jogador")!.Position.XY;
                if (cue is not null)
                    cue(hero, hero.Y - Hero.FeetBelow);
                if (photo is not null)
                    File.WriteAllBytes(Path.Combine(folder, photo + ".png"), host.Photograph(host.Stage.Display.Draw()));
                yield return null;
            }
        }
    }

    private static void Cast(string key, Vector2 from, float angle)
    {
        var spell = PoolingManager.Instance.Trigger(key, new Vector3(from, 0), 0, new Rotation(angle));
        if (spell?.Find<IgPoder>() is { } rule)
            rule.mAtaque = Weak;
    }
}
