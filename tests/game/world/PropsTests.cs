/*
 * Tries the props in one common scene: flat ground at height 0, the hero at x = 0, and the
 * inventory, key row and level manager that the props report to. The constructor opens it, and
 * xUnit makes a new instance for each test case, so a test begins with that scene. Tests place
 * templates with Put, step a frame, and then either call a prop's methods or steer the hero by
 * keys. Results are read from the props and from shared state such as PainelInventory.instance and
 * GerenciadorFase.
 */
namespace Zelvor.Tests;

/// <summary>The level's chests, crates, vases, coins, keys and targets, from their real templates, beside the real hero.</summary>
public sealed class PropsTests : Sandbox
{
    private const float Ground = 0;

    public PropsTests() => Open(new SceneDefinition("1-1", scene =>
    {
        SceneBasics.Build(scene);
        var path = scene.Add("ground");
        (path.Layer, path.Tag) = (Layers.Chao, "Chao");
        path.Add(new EdgeCollider([new(-40, Ground), new(80, Ground)]) { Surface = new Surface("m_G", 0.9f) });
        // The hero's position is not at his feet, so he is raised by FeetBelow to stand on the
        // ground.
        var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Ground + Zelvor.Content.Hero.FeetBelow));
        scene.Add("Gerenciador").Add(new GerenciadorFase());
        Coin.AddSettings(scene);
        scene.Add("SystemDropItem").Add(new SystemDropItem { stageItemList = [19, 20] });
        Hud.Build(scene);
        TouchControls.Build(scene);
        Fixtures.AddInventory(scene);
        var canvas = scene.Add("CanvasJogo");
        canvas.Add(new ScreenCanvas());
        KeyRow.Build(canvas);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
    }));

    private static Vector2 HeroAt => JogadorMovimento.instance.Owner.Position.XY;

    /// <summary>
    /// Counts only coins still in the scene. One that the hero has picked up is found in the purse
    /// instead, so tests near him check both.
    /// </summary>
    private int Coins => Stage.Scene.FindAll<Moeda>().Count;

    private SceneObject Put(Template template, float x, float y = Ground) => Stage.Scene.Spawn(template, new Vector3(x, y, 0));

    [Theory]
    [InlineData(12)]
    [InlineData(100)]
    public void A_crate_of_one_hit_breaks_on_any_blow_into_splinters_and_coins(float blow)
    {
        var crate = Put(Crate.Template, 6).Get<CaixaDestrutivel>();
        crate.quantDestruir = 1;
        Frames(1);

        crate.TiraHP(blow);
        Frames(1);

        Assert.False(crate.Exists());
        // Take(1) lets this hold for a burst of one emitter or more, and fail only when there is
        // none.
        Assert.Single(Stage.Scene.Find("CrateBurst")!.FindBelow<ParticleEmitter>().Take(1));
        Assert.Equal(2, Coins);
    }

    [Fact]
    public void A_crate_looks_damaged_from_its_second_kick_of_three_and_the_hero_pushes_it()
    {
        var crate = Put(Crate.Template, 3);
        var look = crate.Get<SpriteRenderer>();
        Frames(1);

        crate.Get<CaixaDestrutivel>().TiraHP(12);
        // Of three kicks, the first leaves no mark and the second changes the sprite, so the
        // warning comes one kick before the crate breaks.
        Assert.Equal("crate", look.Sprite!.Piece);
        crate.Get<CaixaDestrutivel>().TiraHP(12);
        Assert.Equal("crate-damaged", look.Sprite!.Piece);

        Devices.SetKey(Key.D, true);
        Seconds(1.5f);
        Devices.SetKey(Key.D, false);
        // Passing x = 4 from 3 shows that the crate moved, and the hero still being behind it
        // shows that he pushed it and did not walk through.
        Assert.True(crate.Position.X > 4, $"The crate is still at {crate.Position.X}.");
        Assert.True(HeroAt.X < crate.Position.X);
    }

    [Fact]
    public void Blows_that_land_together_on_a_breaking_crate_or_vase_pay_once()
    {
        var crate = Put(Crate.Template, 6).Get<CaixaDestrutivel>();
        var vase = Put(Vase.Template, 12).Get<VasoDrop>();
        Frames(1);
        // One hit is left, so the first blow breaks the crate and the second finds it already
        // breaking. No frame runs between the blows, so the object has not yet been cleared away.
        crate.qDestAtual = 1;

        // A kick, an arrow and a falling power all in one step.
        crate.TiraHP(12);
        crate.TiraHP(100);
        vase.TiraHP(29);
        vase.TiraHP(10);
        vase.DestroiVaso();
        Frames(1);

        // Two coins from the crate and two from the vase. The vase breaks at the blow of 29, so
        // the blow of 10 and DestroiVaso after it must neither pay nor count again.
        Assert.Equal(2 + 2, Coins);
        Assert.Equal(1, GerenciadorFase.vasosQuebrados);
    }

    [Fact]
    public void A_kick_cracks_a_vase_and_a_falling_power_breaks_it_into_shards()
    {
        var vase = Put(Vase.Template, 6);
        Frames(1);

        vase.Get<VasoDrop>().TiraHP(10);
        Frames(1);
        Assert.True(vase.Exists());
        Assert.Equal("vase-cracked", vase.FindBelow<SpriteRenderer>()[0].Sprite!.Piece);

        vase.Get<VasoDrop>().TiraHP(29);
        Frames(1);
        Assert.False(vase.Exists());
        Assert.NotNull(Stage.Scene.Find("CacosVaso"));
    }

    /// <summary>
    /// The cases differ from the first by one value each: a slower arrow, then a vase whose Hp is
    /// already 0. In both of those the vase stays and its Hp must be unchanged.
    /// </summary>
    [Theory]
    [InlineData(23, 25, true)]
    [InlineData(10, 25, false)]
    [InlineData(23, 0, false)]
    public void An_arrow_breaks_a_vase_only_when_fast_and_a_broken_vase_takes_no_more(float speed, float hp, bool breaks)
    {
        var vase = Put(Vase.Template, 8).Get<VasoDrop>();
        vase.Hp = hp;
        var arrow = Put(Arrows.Ordinary, 5, Ground + 0.7f);
        Frames(1);
        arrow.Get<Body>().Velocity = new Vector2(speed, 0);

        // The arrow has 3 units to fly, about 0.13 s at speed 23 and 0.3 s at speed 10, so even
        // the slow one has time to arrive.
        Seconds(0.5f);

        Assert.Equal(breaks, !vase.Exists());
        if (!breaks)
            Assert.Equal(hp, vase.Hp);
    }

    [Fact]
    public void Walking_past_a_chest_shows_and_hides_its_prompt_and_opening_it_removes_the_prompt_for_good()
    {
        var chest = Put(Chest.Ordinary, 4).Get<BauDrop>();
        // The reference is kept from the start, so the test can still ask whether the prompt
        // exists once the chest has been opened.
        var prompt = chest.canvas!;
        Frames(1);
        Assert.False(prompt.IsActiveSelf);

        Devices.SetKey(Key.D, true);
        Seconds(0.35f);
        Assert.True(prompt.IsActiveSelf);
        Seconds(0.6f);
        Devices.SetKey(Key.D, false);
        Assert.False(prompt.IsActiveSelf);

        Devices.SetKey(Key.A, true);
        // Walks back until he is within about 0.3 of the chest, which stands at 4, so that
        // crouching reaches it.
        while (HeroAt.X > 4.3f)
            Frames(1);
        Devices.SetKey(Key.A, false);
        var purse = PainelInventory.instance.moeda;
        Crouch();

        Assert.True(chest.aberto);
        Assert.False(prompt.Exists());
        Assert.Equal("chest-lid-open", chest.tampaSprite!.Sprite!.Piece);
        // The hero stands where the coins come out and may already have gathered them all, so a
        // fuller purse is as good a proof as coins lying about.
        Assert.True(Coins > 0 || PainelInventory.instance.moeda > purse);
    }

    [Fact]
    public void A_legendary_chest_stays_shut_with_its_sign_until_its_key_is_taken()
    {
        // Placed half a unit from the hero, so he is in its reach from the first frames and the
        // prompt shows without a walk.
        var chest = Put(Chest.Legendary, 0.5f).Get<BauDropRaro>();
        Frames(2);
        Assert.True(chest.canvasBtn!.IsActiveSelf);
        Assert.True(chest.naoTemChave!.IsActiveSelf);

        Crouch();
        Assert.False(chest.aberto);

        // The key appears on the hero himself, so it is taken without any movement. The chest it
        // belongs to is handed to its template.
        Put(Chest.Key(chest), HeroAt.X, HeroAt.Y);
        Frames(2);
        Assert.True(chest.chave);
        Assert.True(chest.canvasPegou!.IsActiveSelf);

        // Out of its reach and back: the prompt shows again, now without the sign.
        Devices.SetKey(Key.D, true);
        Seconds(0.8f);
        Devices.SetKey(Key.D, false);
        Assert.False(chest.canvasBtn.IsActiveSelf);
        Devices.SetKey(Key.A, true);
        while (HeroAt.X > 1)
            Frames(1);
        Devices.SetKey(Key.A, false);
        Assert.True(chest.canvasBtn.IsActiveSelf);
        Assert.False(chest.naoTemChave.IsActiveSelf);

        var purse = PainelInventory.instance.moeda;
        Crouch();
        Assert.True(chest.aberto);
        Assert.False(chest.canvasBtn.Exists());
        Assert.False(chest.canvasPegou.Exists());
        Assert.True(Coins > 0 || PainelInventory.instance.moeda > purse);
    }

    [Fact]
    public void A_coin_pays_exactly_its_value_and_one_left_lying_goes_after_its_life_still_to_be_seen()
    {
        var bag = PainelInventory.instance;
        var before = bag.moeda;
        // Dropped from above the hero so that it falls to him, while the other coin lies 30 units
        // away, where he cannot gather it.
        var taken = Put(Coin.Template, 0, 4);
        taken.Get<Moeda>().value = 7;
        var left = Put(Coin.Template, 30, 1);
        var life = left.Get<Moeda>().tempoVida;

        Seconds(1);
        Assert.Equal(before + 7, bag.moeda);
        Assert.False(taken.Exists());

        // Together with the second already run, this stops 0.1 s before the coin's life ends. The
        // coin must still be about two thirds opaque there, and the next 0.2 s carry it past the
        // end.
        Seconds(life - 1.1f);
        Assert.True(left.Exists());
        Assert.InRange(left.FindBelow<SpriteRenderer>()[0].Colour.A, 0.66f, 0.68f);
        Seconds(0.2f);
        Assert.False(left.Exists());
    }

    [Fact]
    public void A_key_taken_before_shows_darkened_and_taking_it_again_only_lights_its_place_in_the_row()
    {
        var record = SystemFasesSave.instance!.fases[0];
        // Set before the keys are placed, so that the second key finds itself already recorded
        // when it starts.
        record.chaveT2 = true;
        var row = Stage.Scene.Find(UI_Chaves.ObjectName)!.Get<UI_Chaves>();
        var old = Put(TempleKey.Template(2), 3, 1.5f);
        var fresh = Put(TempleKey.Template(1), 6, 1.5f);
        Frames(1);

        Assert.NotEqual(Colour.White, old.Get<ChavesTemplo>().sprite!.Colour);
        Assert.Equal(Colour.White, fresh.Get<ChavesTemplo>().sprite!.Colour);
        // The row stays dark even for the recorded key: a place lights up when its key is taken in
        // this scene, not because of the record.
        Assert.All([row.chave1, row.chave2, row.chave3], key => Assert.Equal(row.corPreta, key.Colour));

        Devices.SetKey(Key.D, true);
        while (old.Exists())
            Frames(1);
        // The hero meets the old key first, at x = 3. Taking it leaves the record as it was and
        // lights the middle place alone.
        Assert.Equal((false, true, false), (record.chaveT1, record.chaveT2, record.chaveT3));
        Assert.Equal([row.corPreta, Colour.White, row.corPreta], [row.chave1.Colour, row.chave2.Colour, row.chave3.Colour]);

        while (fresh.Exists())
            Frames(1);
        Devices.SetKey(Key.D, false);
        Assert.Equal((true, true, false), (record.chaveT1, record.chaveT2, record.chaveT3));
        Assert.Equal(Colour.White, row.chave1.Colour);
    }

    [Fact]
    public void An_arrow_through_the_target_brings_its_barrier_down()
    {
        // The barrier has to exist first, because the target's template is given the barrier that
        // it brings down.
        var barrier = Put(Target.Barrier, 14);
        var target = Put(Target.Face(barrier.Get<BarreiraInimigo>()), 8, Target.FaceHeight);
        var arrow = Put(Arrows.Ordinary, 4, Target.FaceHeight);
        Frames(1);
        arrow.Get<Body>().Velocity = new Vector2(23, 0);

        // The arrow covers the 4 units to the target in about 0.17 s. The barrier outlasts the
        // target and must be gone only 0.5 s later.
        Seconds(0.2f);
        Assert.False(target.Exists());
        Assert.True(barrier.Exists());
        Seconds(0.5f);
        Assert.False(barrier.Exists());
        Assert.False(barrier.Exists());
    }

    /// <summary>Holds the crouch long enough for the hero to reach down to what is at his feet, and stands up.</summary>
    private void Crouch()
    {
        Devices.SetKey(Key.S, true);
        Seconds(0.4f);
        Devices.SetKey(Key.S, false);
        // Two frames after the key is let go give the opening and its removals time to show before
        // a test checks them.
        Frames(2);
    }
}
