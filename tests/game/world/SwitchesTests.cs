/*
 * Tries the things that react to the hero or his arrows in a flat level which the constructor
 * opens anew for each test case. A test spawns a template with Put, at a distance from the hero's
 * start, and runs a frame or two so that it is set up. It then moves the hero with keys, drops him
 * from a height or sends an arrow, and steps time to read the outcome. Delayed effects are checked
 * on both sides of their delay, so the waits inside Walk and Shoot are part of the timing and
 * cannot be changed alone.
 */
namespace Zelvor.Tests;

/// <summary>The crystals, zones, doors, frogs, bounce pads and ropes, from their real templates, beside the real hero.</summary>
public sealed class SwitchesTests : Sandbox
{
    private const float Ground = 0;

    /// <summary>Where the crystals hang: out of the hero's way, at the height of the arrows sent at them.</summary>
    private const float CrystalX = 8, CrystalY = 6;

    /// <summary>Where the hero starts, on a long flat walk; every place below is measured from it.</summary>
    private const float Origin = 20;

    public SwitchesTests() => Open(new SceneDefinition("1-1", scene =>
    {
        SceneBasics.Build(scene);
        var level = new LevelBuilder(scene, new Forest(), seed: 1);
        // Start takes a share of the level's length, so 20 / 100 = 0.2 puts the hero at x = 20,
        // the Origin that the other helpers add or subtract.
        level.Flat(100).Start(at: Origin / 100);
        level.Build();
        LevelPlay.Build(scene, level);
    }));

    private static JogadorMovimento Hero => JogadorMovimento.instance;

    /// <summary>
    /// Taking off Origin gives X in the same measure as Put, so a door put at 4 can be compared
    /// directly with HeroAt.X. Y is left as it is.
    /// </summary>
    private static Vector2 HeroAt => Hero.Owner.Position.XY - new Vector2(Origin, 0);

    private static JogadorStatus Status => JogadorStatus.instance;

    private SceneObject Put(Template template, float x, float y = Ground) => Stage.Scene.Spawn(template, new Vector3(Origin + x, y, 0));

    /// <summary>
    /// Sets his position, not his feet, straight above the start. From there he falls onto whatever
    /// was put at x = 0.
    /// </summary>
    private static void Lift(float y) => Hero.Owner.Position = new Vector3(Origin, y, 0);

    private CristalAtivador PutCrystal(List<string> news, bool canTurnOff = false, bool startsLit = false)
    {
        // The callbacks write into the caller's list, so the list shows both which news came and
        // how often.
        var crystal = Put(Crystal.Switch(() => news.Add("lit"), () => news.Add("out"), canTurnOff, startsLit), CrystalX, CrystalY);
        Frames(2);
        return crystal.Get<CristalAtivador>();
    }

    /// <summary>An arrow flying level into the crystal from a little way off; it meets it within a few frames.</summary>
    private Flecha Shoot()
    {
        var arrow = Put(Arrows.Ordinary, CrystalX - 3, CrystalY);
        Frames(1);
        // At 24 a second the 3 to the crystal's middle takes 0.125 seconds, so the 0.2 second wait
        // ends after the hit. Without gravity the arrow keeps to the crystal's height.
        arrow.Get<Body>().Velocity = new Vector2(24, 0);
        arrow.Get<Body>().GravityScale = 0;
        Seconds(0.2f);
        return arrow.Get<Flecha>();
    }

    /// <summary>
    /// A channel holds several voices, so the sound counts if one of them has this clip and is
    /// still playing it. A clip that has already ended does not count.
    /// </summary>
    private static bool Playing(IEnumerable<Voice> channel, Sound sound) => channel.Any(voice => voice.Clip == sound && voice.IsPlaying);

    private void Walk(Key key, float seconds)
    {
        Devices.SetKey(key, true);
        Seconds(seconds);
        Devices.SetKey(key, false);
    }

    [Fact]
    public void An_arrow_lights_a_crystal_at_once_tells_the_level_a_second_later_and_a_second_arrow_only_breaks()
    {
        List<string> news = [];
        var crystal = PutCrystal(news);

        var first = Shoot();
        Assert.True(crystal.Ativado);
        Assert.False(first.Avuando);
        Assert.True(Playing(AudioManager.instance.ingSourceList, SwitchSounds.CrystalOn));
        // The crystal is lit at once but its news is late: nothing yet 0.6 seconds after Shoot
        // returns, and there 0.3 seconds later.
        Seconds(0.6f);
        Assert.Empty(news);
        Seconds(0.3f);
        Assert.Equal(["lit"], news);

        var second = Shoot();
        // The wait is longer than the news delay, so a second "lit" would have reached the list by
        // now.
        Seconds(1.5f);
        Assert.False(second.Avuando);
        Assert.True(crystal.Ativado);
        Assert.Equal(["lit"], news);
        Assert.True(crystal.anim.IsIn("Aceso"));
    }

    [Fact]
    public void Two_quick_arrows_into_a_crystal_that_goes_out_open_and_then_shut_its_door_each_a_second_after_its_hit()
    {
        var door = Put(Door.Stone(), 20).Get<PortaPedra>();
        var crystal = Put(Crystal.Switch(door.AbrePorta, door.FechaPorta, canTurnOff: true), CrystalX, CrystalY).Get<CristalAtivador>();
        Frames(2);

        // Shoot itself takes 0.2 seconds, so the second arrow starts about 0.5 after the first. At
        // the "Abrindo" check some 1.1 seconds have gone since the first arrow and 0.6 since the
        // second; at "Fechando", 1.7 and 1.2. Each check thus falls just after one of the two
        // pieces of news.
        Shoot();
        Seconds(0.3f);
        Shoot();
        Assert.False(crystal.Ativado);
        Assert.True(crystal.anim.IsIn("Desativa"));

        // The first hit's news has come, and the door has begun to open; the second's closes it before it is clear.
        Seconds(0.4f);
        Assert.True(door.anim.IsIn("Abrindo"));
        Seconds(0.6f);
        Assert.True(door.anim.IsIn("Fechando"));
        Seconds(2);
        Assert.True(door.coll.Enabled);
        Assert.True(door.anim.IsIn("Fechada"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_crystal_that_starts_lit_says_nothing_and_only_one_that_may_go_out_goes_out(bool canTurnOff, bool litAfter)
    {
        List<string> news = [];
        var crystal = PutCrystal(news, canTurnOff, startsLit: true);
        // Long enough for delayed news to arrive, so an empty list shows that starting lit is not
        // reported as being lit by a hit.
        Seconds(1.5f);
        Assert.True(crystal.Ativado);
        Assert.True(crystal.anim.IsIn("Aceso"));
        Assert.Empty(news);

        Shoot();
        Seconds(1.2f);
        Assert.Equal(litAfter, crystal.Ativado);
        Assert.Equal(canTurnOff ? ["out"] : [], news);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_zone_fires_once_half_a_second_after_the_hero_comes_in_and_again_only_when_re_armed_or_is_gone(bool once)
    {
        var fired = 0;
        var zone = Stage.Scene.Spawn(new Template("zone", area =>
        {
            // The box covers 2.5 to 3.5 from the hero's start, and the offset of 3 stands its
            // height of 6 on the ground.
            area.Add(new BoxCollider { Size = new Vector2(1, 6), Offset = new Vector2(0, 3), IsTrigger = true });
            area.Add(new ZelvorTriggerEvent { ativaTrigger = () => fired++, destrutivel = once, somAtiva = SwitchSounds.ZoneEntered });
        }), new Vector3(Origin + 3, Ground, 0)).Get<ZelvorTriggerEvent>();
        Frames(1);

        Walk(Key.D, 0.6f);
        Assert.True(Playing(AudioManager.instance.ingSourceList, SwitchSounds.ZoneEntered));
        // The sound comes on entry but the action waits, so at the end of this walk the one has
        // started and the other has not.
        Assert.Equal(0, fired);
        Seconds(0.5f);
        Assert.Equal(1, fired);
        Assert.Equal(!once, zone.Exists());

        // Back through it, and again once re-armed.
        Walk(Key.A, 1.2f);
        // Waits out the delay, so that a second firing caused by the walk back would be seen.
        Seconds(1);
        Assert.Equal(1, fired);
        if (once)
            return;

        // This call is what arms the zone again: the walk back left the count at 1, and the next
        // pass after it brings 2.
        zone.DesativaPedra();
        Walk(Key.D, 1.2f);
        Seconds(1);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_door_blocks_until_its_opening_has_played_and_a_close_in_the_meantime_keeps_it_shut()
    {
        var door = Put(Door.Stone(), 4).Get<PortaPedra>();
        Frames(1);
        Walk(Key.D, 1.5f);
        Assert.True(HeroAt.X < 3, $"The hero passed the shut door to {HeroAt}.");

        door.AbrePorta();
        Assert.True(Playing(AudioManager.instance.ambSourceList, SwitchSounds.DoorOpens));
        Seconds(1.2f);
        Assert.True(door.coll.Enabled);
        // Closing in the middle of the opening must also call off the opening's end, which would
        // otherwise switch the collider off behind a door that looks shut.
        door.FechaPorta();
        Assert.True(door.coll.Enabled);
        Seconds(1);
        Assert.True(door.coll.Enabled);
        Walk(Key.D, 1);
        Assert.True(HeroAt.X < 3, $"The hero passed the door that looks shut, to {HeroAt}.");

        door.AbrePorta();
        // Looks 0.1 seconds before and 0.1 seconds after OpeningSeconds, which pins the moment the
        // collider goes off to that constant.
        Seconds(PortaPedra.OpeningSeconds - 0.1f);
        Assert.True(door.coll.Enabled);
        Seconds(0.2f);
        Assert.False(door.coll.Enabled);
        Walk(Key.D, 1);
        Assert.True(HeroAt.X > 6, $"The hero did not pass the open door, at {HeroAt}.");
    }

    [Fact]
    public void A_door_that_starts_open_lets_the_hero_through_at_once_with_its_slab_sunk()
    {
        var door = Put(Door.Stone(startsOpen: true), 4);
        Frames(2);
        Assert.True(door.FindChild("slab")!.LocalPosition.Y < -4);
        Walk(Key.D, 1);
        Assert.True(HeroAt.X > 6, $"The hero did not pass the open door, at {HeroAt}.");
        Seconds(1.5f);
        // Looked at again after a while, so that an animation which raises the slab late would be
        // caught.
        Assert.True(door.FindChild("slab")!.LocalPosition.Y < -4);
    }

    [Fact]
    public void A_springboard_frog_throws_the_hero_who_lands_on_it_about_its_height_straight_up()
    {
        var frog = Put(Frog.Sitting(springs: true, height: 6), 0, Ground + Frog.MiddleAbove).Get<SapoPantano>();
        Lift(6);
        Frames(1);
        // The sideways speed is there to be taken away. Without it, a zero X at the launch would
        // prove nothing about the throw going straight up.
        Hero.rBody.Velocity = new Vector2(3, 0);

        var (launchY, highest, stillX, locked) = (float.NaN, float.MinValue, true, false);
        for (var frame = 0; frame < 150; frame++)
        {
            Frames(1);
            // NaN stands for "not thrown yet", so the speed and the control lock are read once, on
            // the first frame that he rises faster than 10.
            if (float.IsNaN(launchY) && Hero.rBody.Velocity.Y > 10)
            {
                launchY = HeroAt.Y;
                stillX = Hero.rBody.Velocity.X == 0;
                locked = CtrlJogador.instance.travaCtrlTempo;
            }

            highest = MathF.Max(highest, HeroAt.Y);
        }

        Assert.False(float.IsNaN(launchY), "The frog never threw the hero.");
        Assert.True(stillX && locked);
        // The rise is counted from the launch and should be near the 6 the frog was given. The
        // drop from 6 is also in highest, but a throw from on top of the frog ends above that.
        Assert.InRange(highest - launchY, 5.6f, 6.2f);
        Assert.True(frog.anim.IsIn("Impulso") || frog.anim.IsIn("Idle"));
        Assert.True(Status.hpAtual > 0);
        Assert.Equal(Status.maxHP, Status.hpAtual);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Walking_into_a_frog_from_the_side_neither_croaks_nor_throws(bool springs)
    {
        var frog = Put(Frog.Sitting(springs, height: 6), 3, Ground + Frog.MiddleAbove).Get<SapoPantano>();
        Frames(1);

        Walk(Key.D, 1);

        Assert.False(Playing(AudioManager.instance.efxSourceList, SwitchSounds.FrogCroaks));
        Assert.True(frog.anim.IsIn("Idle"));
        // Standing on the ground puts his position at FeetBelow, so this allows 0.3 above it. A
        // throw or a climb onto the frog would go beyond.
        Assert.True(HeroAt.Y < Ground + Zelvor.Content.Hero.FeetBelow + 0.3f, $"The hero was lifted to {HeroAt}.");
    }

    [Fact]
    public void A_frog_that_is_no_springboard_only_squats_and_croaks_under_the_hero_who_stays_on_it()
    {
        var frog = Put(Frog.Sitting(springs: false, height: 6), 0, Ground + Frog.MiddleAbove).Get<SapoPantano>();
        Lift(5);
        Seconds(0.5f);

        Assert.True(Playing(AudioManager.instance.efxSourceList, SwitchSounds.FrogCroaks));
        Assert.True(frog.anim.IsIn("EmCima"));
        Seconds(1);
        // His position is well above its height on flat ground, so he is resting on the frog and
        // has not slid off it.
        Assert.InRange(HeroAt.Y, 3, 4);
        Assert.True(Hero.TaNoChao);
    }

    [Fact]
    public void A_bounce_pad_throws_the_hero_who_drops_on_it_up_and_springs_with_a_boing()
    {
        var pad = Put(BouncePad.Mushroom(BouncePad.OrdinaryForce), 0);
        Lift(6);
        Frames(1);

        var cap = pad.FindBelow<Animator>().Single();
        var (highest, after, boing, squashed) = (float.MinValue, false, false, false);
        for (var frame = 0; frame < 240; frame++)
        {
            Frames(1);
            after |= Hero.rBody.Velocity.Y > 10;
            // Heights count from the throw on, so the drop from 6 cannot pass for part of the
            // bounce.
            if (after)
                highest = MathF.Max(highest, HeroAt.Y);
            // The sound and the squash are short, so they are looked for in each frame and
            // remembered.
            boing |= Playing(AudioManager.instance.efxSourceList, SwitchSounds.Boing);
            squashed |= cap.IsIn("Pula");
        }

        Assert.True(highest > 9, $"The hero rose only to {highest}.");
        Assert.True(boing && squashed);
        Assert.True(Status.hpAtual > 0);
        Assert.Equal(Status.maxHP, Status.hpAtual);
    }

    [Fact]
    public void The_hero_grabs_a_rope_climbs_it_in_front_of_it_and_jumps_off_with_his_weight_back()
    {
        var rope = Put(Rope.Hanging(10), 2, 11).Get<Corda>();
        Frames(1);
        Walk(Key.D, 0.2f);
        Assert.True(Hero.canHoldRope);

        Walk(Key.W, 1);
        Assert.True(Hero.sobeCorda);
        Assert.Equal(rope.ordemFrente, rope.look!.Order);
        // Holding on moves him to distCorda left of the rope, whatever his exact place was when he
        // took hold.
        Assert.Equal(2 - rope.distCorda, HeroAt.X, 0.01f);
        Assert.InRange(HeroAt.Y, Ground + Zelvor.Content.Hero.FeetBelow + 3.5f, 8);

        // Holding on without a key, he neither slides nor falls.
        var held = HeroAt.Y;
        Seconds(1);
        Assert.Equal(held, HeroAt.Y, 0.01f);

        // Climbing on past the top, he stays hanging just under the knot.
        Walk(Key.W, 3);
        Assert.True(Hero.sobeCorda);
        Assert.InRange(HeroAt.Y, 9.5f, 10);
        held = HeroAt.Y;

        Walk(Key.S, 0.4f);
        Assert.True(HeroAt.Y < held - 1);

        Tap(Key.Space);
        Assert.False(Hero.sobeCorda);
        Assert.True(rope.look.Order < Zelvor.Content.Hero.InFrontOfTheGround);
        // A gravity scale left at zero after the rope would keep him floating, and the landing
        // checked below would not come.
        Assert.True(Hero.rBody.GravityScale > 0);
        Seconds(2);
        Assert.True(Hero.TaNoChao);
    }

    [Fact]
    public void A_hero_drawing_his_bow_in_a_ropes_reach_cannot_take_hold_until_the_shot_is_loosed()
    {
        Frames(1);
        Hero.AtiraBtnDown();
        Put(Rope.Hanging(10), 0.3f, 11);
        Seconds(0.3f);
        Assert.False(Hero.canHoldRope);

        Hero.AtiraBtnUp();
        // He has not moved since the rope appeared around him, so it has to become holdable
        // without his coming into its reach anew.
        Seconds(0.5f);
        Assert.True(Hero.canHoldRope);
    }

    [Fact]
    public void A_contact_source_tells_when_the_hero_starts_and_stops_touching_it()
    {
        List<string> news = [];
        var block = Stage.Scene.Add("block", Origin + 3, Ground);
        block.Layer = Layers.Chao;
        block.Add(new BoxCollider { Size = new Vector2(1, 1), Offset = new Vector2(0, 0.5f) });
        block.Add(new EventOnCollider { onCollisionEnter = () => news.Add("on"), onCollisionExit = () => news.Add("off") });
        Frames(1);

        Walk(Key.D, 0.6f);
        // He keeps pushing against the block for the rest of the walk, and one "on" shows that
        // lasting contact is not reported again.
        Assert.Equal(["on"], news);
        Walk(Key.A, 0.6f);
        Assert.Equal(["on", "off"], news);
    }
}
