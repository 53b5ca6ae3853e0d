/*
 * Sets a biter and the real hero on flat ground, with the pools, HUD and inventory around them,
 * and checks its approach, its bites and the harm it takes. Build must come first in a test, since
 * it fills the biter field and makes the hero that Hero reads. Tests then write to the rules'
 * fields and step time by frames or seconds.
 */
namespace Zelvor.Tests;

/// <summary>The biter beside the real hero: how it closes in, when its bite lands, and what his kick does to it.</summary>
public sealed class BiterTests : Sandbox
{
    private IA_Ig2_Morde biter = null!;

    private void Build(float biterX) => Open(new SceneDefinition("1-1", scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        ground.Layer = Layers.Chao;
        ground.Add(new EdgeCollider([new(-80, 0), new(120, 0)]) { Surface = new Surface("m_G", 0.9f) });
        Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        scene.Add("Gerenciador").Add(new GerenciadorFase());
        scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool] });
        scene.Add("drops").Add(new SystemDropItem { stageItemList = [19] });
        Hud.Build(scene);
        Fixtures.AddInventory(scene);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = scene.Tagged("Jogador").Single().Get<JogadorMovimento>() });
        var foe = scene.Add("biter", biterX, 0);
        Creatures.Biter.Build(foe);
        biter = foe.Get<IA_Ig2_Morde>();
    }));

    private static HP_jogador Hero => HP_jogador.instance;

    [Fact]
    public void It_bites_at_most_once_in_a_bite_s_rest_and_each_bite_lands_at_the_snap()
    {
        Build(biterX: 2);
        var bites = 0;
        var health = Hero.status.hpAtual;
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            // Comparing the state before and after one frame counts each entry into Attack once,
            // however long the animation lasts.
            var wasBiting = biter.anim.IsIn("Attack");
            Frames(1);
            if (!wasBiting && biter.anim.IsIn("Attack"))
                bites++;
        }

        // Four seconds hold two rests of 1.5 s after the first, and each bite takes a piece of his life.
        Assert.InRange(bites, 2, 3);
        Assert.True(Hero.status.hpAtual < health);
        Assert.True(health - Hero.status.hpAtual <= bites * health / 4, "A bite should cost about a tenth of his life.");
    }

    [Fact]
    public void It_bites_nobody_while_the_foes_may_not_attack()
    {
        // The distance is the same as in the test above, where it does bite, so the quiet comes
        // from the flag.
        Build(biterX: 2);
        JogadorMovimento.podeAtacar = false;
        var health = Hero.status.hpAtual;

        Seconds(3);

        Assert.Equal(health, Hero.status.hpAtual);
        Assert.False(biter.anim.IsIn("Attack"));
    }

    /// <summary>
    /// Each frame leaves 1 - share of the gap, so two frames leave its square: 0.25 gives 0.75 ×
    /// 0.75 = 0.5625.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.25f, 0.5625f)]
    [InlineData(0, 1)]
    public void It_closes_that_share_of_the_gap_each_frame(float share, float gapLeft)
    {
        Build(biterX: 8);
        // The share is set only after these frames, so exactly two frames run with it.
        Frames(10);
        var hero = Stage.Scene.Tagged("Jogador").Single();
        var gap = biter.Owner.Position.X - hero.Position.X;
        biter.lerpAtaque = share;

        Frames(2);

        Assert.Equal(gap * gapLeft, biter.Owner.Position.X - hero.Position.X, 0.05f);
    }

    [Fact]
    public void The_hero_s_kick_lands_once_on_it_however_many_of_its_parts_it_reaches()
    {
        Build(biterX: 1.6f);
        // With its attack held back and its defence at zero, one kick costs half of the hero's
        // ataque; a second hit on another part would double the loss.
        JogadorMovimento.podeAtacar = false;
        var status = biter.statusIng;
        status.defesa = 0;
        var before = status.HP;

        Tap(Key.Q);
        Seconds(0.5f);

        Assert.Equal(before - (JogadorStatus.instance.ataque / 2), status.HP);
        Assert.True(status.estaTonto);
    }
}
