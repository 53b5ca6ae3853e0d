namespace Zelvor.Content;

/// <summary>Lays a challenge arena on a stretch of a level's walk: walls at both ends, the way in that shuts behind the hero, and a mini-boss who waits out of reach until then.</summary>
/// <remarks>
/// Unlike a boss arena, a challenge does not start over when the hero is revived: he revives inside it, at its
/// checkpoint, with the mini-boss still there, so that a fight can be won by a hero who dies in it.
/// </remarks>
public static class ChallengePlacement
{
    /// <summary>How far inside the near wall the hero must be before it shuts, so that it never rises under him.</summary>
    private const float EntryInside = 4;

    private const float EntryWidth = 1.5f, EntryHeight = 16;

    /// <summary>How far past the way in the hero revives, inside the walls.</summary>
    private const float CheckpointInside = 3;

    /// <summary>How high above the arena the mini-boss waits, shut in a box that stops its spells, beyond where a camera looks.</summary>
    private const float WaitingUp = 60;

    private static readonly Vector2 WaitingBox = new(18, 16);

    extension(Stretch stretch)
    {
        /// <summary>A challenge across the whole stretch, whose mini-boss comes in at that share of it; named "arena" at its way in and "boss" there.</summary>
        /// <param name="middleUp">How far the mini-boss's own point stands above its feet.</param>
        /// <param name="music">The fight's tune; the challenge's own unless told.</param>
        public ControleDesafio Challenge(Template miniBoss, float middleUp, ArenaBarrier.Kind walls, float bossAt = 0.7f, Sound? music = null)
        {
            var level = stretch.Level;
            var summon = stretch.At(bossAt);
            var place = new Vector2(summon.X, summon.Y + middleUp);
            var arena = level.Scene.Add("ControleDesafio", place.X, place.Y);
            arena.Tag = "Desafios";

            // Both walls belong to the arena and go with it, each in a burst, once the mini-boss is gone.
            var near = Wall(arena, walls, new Vector2(stretch.Left.X + (ArenaBarrier.Width / 2), stretch.Left.Y) - place);
            near.SetActive(false);
            Wall(arena, walls, new Vector2(stretch.Right.X - (ArenaBarrier.Width / 2), stretch.Right.Y) - place);

            var entry = stretch.Left.X + ArenaBarrier.Width + EntryInside;
            var trigger = arena.Add(new BoxCollider
            {
                Size = new Vector2(EntryWidth, EntryHeight),
                Offset = new Vector2(entry - place.X, stretch.Left.Y + (EntryHeight / 2) - place.Y),
                IsTrigger = true,
            });

            var boss = Waiting(level, miniBoss, place.Up(WaitingUp));
            arena.Add(new ControleDesafio
            {
                desafio = boss.Find<IA_Ig3_desafio>(),
                barreira1 = near,
                audioBarreira = ArenaSounds.BarrierRises,
                musicaDesafio = music ?? BossTune.Challenge,
                musicaFase = level.Theme.Music,
                boxTrigger = trigger,
                Ing = boss,
                fumacaObj = BossEffects.Smoke,
            });

            var share = 1 / stretch.Length;
            stretch.Spot("arena", (entry + EntryWidth - stretch.Left.X) * share);
            stretch.Checkpoint((entry + EntryWidth + CheckpointInside - stretch.Left.X) * share);
            stretch.Spot("boss", bossAt);
            return arena.Get<ControleDesafio>();
        }
    }

    private static SceneObject Wall(SceneObject arena, ArenaBarrier.Kind walls, Vector2 at)
    {
        var wall = arena.AddChild("barreira", at.X, at.Y);
        ArenaBarrier.Wall(walls).Build(wall);
        wall.Add(new BurstsWhenGone { burst = ArenaBarrier.Burst(walls) });
        return wall;
    }

    /// <summary>The mini-boss, high over its arena in a sealed box of ground that its spells burst on and that no arrow reaches.</summary>
    private static SceneObject Waiting(LevelBuilder level, Template miniBoss, Vector2 at)
    {
        var box = level.Scene.Add("desafio espera", at.X, at.Y);
        box.Layer = Layers.Chao;
        var (w, h) = (WaitingBox.X / 2, WaitingBox.Y / 2);
        box.Add(new EdgeCollider([new(-w, -h), new(w, -h), new(w, h), new(-w, h), new(-w, -h)]));
        var boss = level.Scene.Add(miniBoss.Name, at.X, at.Y);
        miniBoss.Build(boss);
        return boss;
    }
}
