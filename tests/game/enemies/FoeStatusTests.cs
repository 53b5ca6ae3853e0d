/*
 * Hurts a biter in each way its status allows and checks its health, daze, sleep, death and
 * reward. Build makes a level with the hero and the biter, stores its status in foe and hooks two
 * counters to its events. Most tests then call the status methods directly; the arrow test sends a
 * real arrow through Loose, and the sleep and post tests move the hero and let frames run.
 */
namespace Zelvor.Tests;

/// <summary>A foe's status in a level of stage level 6: its numbers, and every way it is hurt, stunned, put to sleep and freed.</summary>
public sealed class FoeStatusTests : Sandbox
{
    private Status_Inimigo foe = null!;
    /// <summary>
    /// The test runner makes a new instance for each case, so both counters start at 0.
    /// </summary>
    private int damageEvents, dieEvents;

    private void Build(Action<Scene>? more = null, float heroX = 0, float foeX = 6) => Open(new SceneDefinition("1-3", scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        ground.Layer = Layers.Chao;
        ground.Add(new EdgeCollider([new(-80, 0), new(120, 0)]) { Surface = new Surface("m_G", 0.9f) });
        Zelvor.Content.Hero.Build(scene, new Vector2(heroX, Zelvor.Content.Hero.FeetBelow));
        scene.Add("Gerenciador").Add(new GerenciadorFase());
        scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool] });
        Hud.Build(scene);
        Fixtures.AddInventory(scene);
        scene.Add("drops").Add(new SystemDropItem { stageItemList = [19, 20] });
        var biter = scene.Add("biter", foeX, 0);
        Creatures.Biter.Build(biter);
        foe = biter.Get<Status_Inimigo>();
        foe.onDamage = () => damageEvents++;
        foe.onDie = () => dieEvents++;
        // Runs last, when foe is already set, so an added object can refer to it, as the post
        // does.
        more?.Invoke(scene);
    }));

    /// <summary>
    /// The last two rows share their bases, so only the level sets them apart: a base health of 35
    /// gives 77 at level 6 and 14 at level 0, where a base defence of 20 comes to nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 30, 120, 30, 150, 3, 170, 30, 30, 22, 30, 40)]
    [InlineData(6, 35, 30, 20, 10, 20, 3, 77, 22, 3, 4, 2, 24)]
    [InlineData(0, 35, 30, 20, 10, 20, 3, 14, 10, 0, 0, 0, 3)]
    public void Its_numbers_grow_with_the_stage_level(
        int level, int hp, int atk, int def, int matk, int mdef, int expBase,
        int wantHp, int wantAtk, int wantDef, int wantMatk, int wantMdef, int wantExp)
    {
        Build();
        (foe.level, foe.HP_base, foe.ataque_base, foe.defesa_base, foe.mAtaque_base, foe.mDefesa_base, foe.exp_base) =
            (level, hp, atk, def, matk, mdef, expBase);

        // The level and bases were replaced after the scene was built, so the numbers have to be
        // worked out again by hand.
        foe.ModificaStatusLevel();

        Assert.Equal((wantHp, wantAtk, wantDef, wantMatk, wantMdef, wantExp), (foe.HP, foe.ataque, foe.defesa, foe.mAtaque, foe.mDefesa, foe.exp));
    }

    [Fact]
    public void It_takes_the_stage_level_and_shows_it_over_its_head_with_a_full_bar()
    {
        Build();

        Assert.Equal(6, foe.level);
        Assert.Equal(foe.HP, foe.maxHP);
        var widget = Assert.IsType<StatusEnemiesHUD>(foe.hud_status);
        Assert.Equal("Lv.6", widget.textLevel.Text);
        Assert.Equal(1, widget.imageBar.LocalScale.X);
    }

    /// <summary>
    /// In the eye, 15 counts as 22 and 3 as 4: each is raised by half and loses its fraction
    /// separately, giving 26, where raising the sum of 18 would give 27.
    /// </summary>
    [Theory]
    [InlineData("eye", 22 + 4, "critical")]
    [InlineData("biter", 15 + 3, "normal")]
    [InlineData("spikes", 0, "armour")]
    public void An_arrow_is_weighed_by_the_part_it_strikes(string part, int damage, string kind)
    {
        Build(heroX: -20);
        // With its mind off, the foe stays where it is while the arrow flies at the measured
        // point.
        foe.Owner.Get<IA_Ig2_Morde>().Enabled = false;
        (foe.defesa, foe.mDefesa) = (0, 0);
        var before = foe.HP;
        // The body is the foe itself, while the eye and spikes are zones below it, found by name.
        var target = foe.Owner.Name == part ? foe.Owner : foe.Owner.FindBelow<ChildCollisionEnemy>().Single(zone => zone.Owner.Name == part).Owner;
        var zone = target.Get<Collider>();

        var arrow = Loose(at: zone.Bounds.Centre, attack: 15, magicAttack: 3);

        Assert.Equal(before - damage, foe.HP);
        Assert.False(arrow.Avuando);
        // The event fires once even for the hit on the spikes, which takes no health.
        Assert.Equal(1, damageEvents);
        var number = Stage.Scene.FindAll<TextosNUM>().Single(found => found.Owner.IsActive);
        Assert.Equal(kind == "armour" ? "MISS" : damage.ToString(System.Globalization.CultureInfo.InvariantCulture), number.textoDano.Text);
    }

    [Fact]
    public void A_weak_arrow_still_takes_one_to_three()
    {
        Build();
        var before = foe.HP;

        foe.TiraHP(1, 0, Status_Inimigo.TipoAtaque.Normal);

        // Even an attack of 1 against its usual defence costs something, and the exact loss is
        // left open.
        Assert.InRange(before - foe.HP, 1, 3);
    }

    [Fact]
    public void A_kick_that_leaves_it_standing_dazes_it_without_a_hurt_and_counts_its_defence()
    {
        Build();
        foe.defesa = 12;
        var before = foe.HP;

        foe.LevaChute(10);
        Frames(1);

        // A kick of 10 against a defence of 12 takes nothing, with no least damage as the arrow
        // has, yet still dazes. The health noted before it therefore still serves for the second
        // kick, which takes the full 10.
        Assert.Equal(before, foe.HP);
        Assert.True(foe.estaTonto);
        Assert.True(foe.anim.IsIn("Dazed"));
        foe.defesa = 0;
        foe.LevaChute(10);
        Assert.Equal(before - 10, foe.HP);
        Seconds(foe.tempoTonto + 0.1f);
        Assert.False(foe.estaTonto);
    }

    [Fact]
    public void A_thrown_crate_hurts_by_its_speed_and_level_at_most_once_a_second()
    {
        Build();
        foe.defesa = 0;
        Seconds(1.5f);
        var before = foe.HP;

        foe.DanoPorObjeto(5);
        foe.DanoPorObjeto(5);
        // Two blows in the same moment take 12 and not 24; only after more than a second does
        // another 12 come off.
        Assert.Equal(before - 12, foe.HP);

        Frames(61);
        foe.DanoPorObjeto(5);
        Assert.Equal(before - 24, foe.HP);
    }

    [Fact]
    public void Far_from_the_hero_it_sleeps_at_its_post_and_wakes_reset_when_he_returns()
    {
        // At 41 units it sleeps. The hero's step to 10 leaves 31 between them and wakes it, and
        // his return to -20 sends it to sleep again, back at 41 although it had been moved to 44.
        Build(foeX: 41);
        var biter = foe.Owner;
        Frames(2);
        Assert.False(foe.inRange);
        Assert.False(biter.Get<IA_Ig2_Morde>().Enabled);

        biter.Get<IA_Ig2_Morde>().contaTempoAnda = 5;
        var hero = Stage.Scene.Tagged("Jogador").Single();
        hero.Position += new Vector3(10, 0, 0);
        Frames(2);

        Assert.True(foe.inRange);
        Assert.True(biter.Get<IA_Ig2_Morde>().Enabled);
        Assert.True(foe.anim.Enabled);

        hero.Position -= new Vector3(30, 0, 0);
        biter.Position += new Vector3(3, 0, 0);
        Frames(1);
        Assert.False(foe.inRange);
        Assert.Equal(41, biter.Position.X, 0.01f);
    }

    [Fact]
    public void A_death_counts_at_once_and_pays_and_goes_after_its_time()
    {
        Build();
        var hero = JogadorStatus.instance;
        var experience = hero.exp;

        foe.DanoMorre();
        // A blow on the dead foe must not raise the damage event, which is why damageEvents is
        // still 0 at the end.
        foe.TiraHP(50, 0, Status_Inimigo.TipoAtaque.Normal);

        Assert.True(foe.morreu);
        Assert.Equal(1, GerenciadorFase.inimigosDerrotados);
        Assert.Equal(experience, hero.exp);
        Seconds(foe.tempoAnimMorre + 0.1f);
        Assert.False(foe.Exists());
        Assert.Equal(1, dieEvents);
        Assert.Equal(0, damageEvents);
        // A payment large enough to raise his level counts as well, whatever his experience then
        // reads.
        Assert.True(hero.exp > experience || hero.level > 1);
    }

    [Fact]
    public void A_sleeping_post_wakes_its_foe_when_the_hero_comes_near_and_sends_it_back_when_he_leaves()
    {
        Ing_Instanciador post = null!;
        Build(scene =>
        {
            var spawner = scene.Add("post", 20, 0);
            post = spawner.Add(new Ing_Instanciador { ing = foe.Owner, raio = 8 });
        }, foeX: 20);
        foe.Owner.SetActive(false);
        Frames(1);
        Assert.False(foe.Owner.IsActive);

        var hero = Stage.Scene.Tagged("Jogador").Single();
        // The post stands at 20 with a radius of 8: from 14 the hero is 6 away and wakes the foe,
        // and from -5 he is 25 away and it goes back.
        hero.Position = hero.Position with { X = 14 };
        Frames(2);
        Assert.True(foe.Owner.IsActive);

        hero.Position = hero.Position with { X = -5 };
        Frames(2);
        Assert.False(foe.Owner.IsActive);
        Assert.Equal(20, foe.Owner.Position.X, 0.01f);
        Assert.False(post.jogAtivouIng);
    }

    /// <summary>A real arrow, loosed level and fast at the point from a few units before the foe's face.</summary>
    private Flecha Loose(Vector2 at, int attack, int magicAttack)
    {
        // Starts five units left of the foe's own position but at the height of the part aimed at,
        // so its level flight meets that part.
        var copy = Stage.Scene.Spawn(Arrows.Ordinary, new Vector3(foe.Owner.Position.X - 5, at.Y, 0));
        var arrow = copy.Get<Flecha>();
        arrow.IniciaFlecha(0, 9000, attack, magicAttack);
        Frames(10);
        return arrow;
    }
}
