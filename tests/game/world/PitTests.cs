/*
 * Drops the hero and a foe into the same gap of a built level, waits three seconds, and then reads
 * the death flags and the level's count of defeated foes.
 */
namespace Zelvor.Tests;

/// <summary>A ravine's pit takes the hero and foes alike, and counts a foe's fall as its defeat.</summary>
public sealed class PitTests : Sandbox
{
    [Fact]
    public void The_hero_and_a_foe_that_fall_into_a_ravine_die_there()
    {
        Status_Inimigo foe = null!;
        Open(new SceneDefinition("1-1", scene =>
        {
            SceneBasics.Build(scene);
            var level = new LevelBuilder(scene, new Forest(), seed: 1);
            level.Flat(20).Start(at: 0.2f);
            level.Gap(6);
            level.Flat(20);
            level.Build();
            LevelPlay.Build(scene, level);
            // The flat stretch of 20 and the gap of 6 put the ravine's middle at x = 23, where
            // both fall.
            var biter = scene.Add("biter", 23, 4);
            Creatures.Biter.Build(biter);
            foe = biter.Get<Status_Inimigo>();
        }));
        var hero = Stage.Scene.Tagged("Jogador").Single();
        hero.Position = new Vector3(23, 4, 0);
        // With his attack barred, the hero cannot be the one who defeats the foe, so the count
        // must come from the fall.
        JogadorMovimento.podeAtacar = false;

        Seconds(3);

        Assert.True(HP_jogador.morreu);
        Assert.True(foe.morreu);
        Assert.Equal(1, GerenciadorFase.inimigosDerrotados);
        AssertLogged("mataChefe");
    }
}
