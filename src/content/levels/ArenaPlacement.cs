namespace Zelvor.Content;

/// <summary>Lays a boss's arena on a stretch of a level's walk: walls at both ends, the way in that shuts behind the hero, and where the boss appears.</summary>
public static class ArenaPlacement
{
    /// <summary>How far inside the near wall the hero must be before it shuts, so that it never rises under him.</summary>
    private const float EntryInside = 4;

    private const float EntryWidth = 1.5f, EntryHeight = 16;

    /// <summary>Seconds from the hero's entry to the boss's coming, and of the held controls after it.</summary>
    private const float SummonSeconds = 1.2f, HeldSeconds = 1.8f;

    extension(Stretch stretch)
    {
        /// <summary>An arena across the whole stretch, whose boss appears at that share of it; named "arena" at its way in and "boss" where the boss comes.</summary>
        /// <remarks>The far wall stands from the start, so the way on opens only with the boss's fall; the near one rises when the hero walks in.</remarks>
        /// <param name="music">The fight's tune; the bosses' own unless told.</param>
        public ControllBoss Arena(Template boss, ArenaBarrier.Kind walls, float bossAt = 0.7f, Sound? music = null)
        {
            var level = stretch.Level;
            var arena = level.Scene.Add("ControllBoss", stretch.Left.X, stretch.Left.Y);
            arena.Tag = "Desafios";

            var near = arena.AddChild("barreira1", ArenaBarrier.Width / 2, 0);
            ArenaBarrier.Wall(walls).Build(near);
            near.SetActive(false);
            var far = arena.AddChild("barreira2", stretch.Length - (ArenaBarrier.Width / 2), stretch.Right.Y - stretch.Left.Y);
            ArenaBarrier.Wall(walls).Build(far);

            var entry = ArenaBarrier.Width + EntryInside;
            var summon = stretch.At(bossAt);
            var point = arena.AddChild("pontoChefe", summon.X - stretch.Left.X, summon.Y - stretch.Left.Y);
            var trigger = arena.Add(new BoxCollider
            {
                Size = new Vector2(EntryWidth, EntryHeight),
                Offset = new Vector2(entry, EntryHeight / 2),
                IsTrigger = true,
            });
            var rule = arena.Add(new ControllBoss
            {
                boxTrigger = trigger,
                barreira1 = near,
                barreira2 = far,
                audioBarreira = ArenaSounds.BarrierRises,
                musicaDesafio = music ?? BossTune.Forest,
                chefePref = boss,
                fumacaObj = BossEffects.Smoke,
                pontoChefe = point,
                delayInstancia = SummonSeconds,
                tempoTravado = HeldSeconds,
                barreiraExpl = ArenaBarrier.Burst(walls),
            });

            stretch.Spot("arena", (entry + EntryWidth) / stretch.Length);
            stretch.Spot("boss", bossAt);
            return rule;
        }
    }
}
