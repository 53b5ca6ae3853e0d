namespace Zelvor.Tests;

/// <summary>The swamp's ways up and across as a level lays them, on the real hero: warm springs, hollows of thorns and a guarded vine.</summary>
public sealed class SwampPlacementTests : Sandbox
{
    private static SceneObject HeroObject => HP_jogador.instance.Owner;

    private static float Feet => HeroObject.Position.Y - Hero.FeetBelow;

    [Fact]
    public void A_warm_spring_bears_the_hero_standing_on_it_over_the_lip_while_it_blows_and_never_scalds_him()
    {
        const float Lip = 8.5f, Before = 20;
        Open(Levels.Define("spring ride", new Swamp(), level =>
        {
            level.Flat(Before).Start(at: 1);
            level.SpringUp(Lip, delay: 1, waits: 3);
            level.Flat(20).Goal();
        }));
        var vent = Stage.Scene.FindAll<GeyserRide>().Single().Owner.Position;
        HeroObject.Position = new Vector3(vent.X, vent.Y + Hero.FeetBelow + 0.05f, 0);
        var full = HP_jogador.instance.status.hpAtual;

        Seconds(0.9f);
        Assert.True(Feet < vent.Y + 0.3f, "Before it blows he stands on the vent.");

        // Carried up as the column stands, he bobs with his feet over the lip, not flung high over it.
        var highest = float.NegativeInfinity;
        for (var frame = 0; frame < 4 / Clock.Step; frame++)
        {
            Frames(1);
            highest = MathF.Max(highest, Feet);
        }

        Assert.InRange(highest, vent.Y + Lip + 0.3f, vent.Y + Lip + 3);
        Assert.True(Feet > vent.Y + Lip, "While the column stands he stays up by the lip.");

        // Once it falls, he, who never stepped off, drops back to the vent unhurt.
        Seconds(3);
        Assert.True(Feet < vent.Y + 0.3f);
        Assert.Equal(full, HP_jogador.instance.status.hpAtual);
    }

    [Fact]
    public void A_thorn_hollow_leaves_the_floor_bare_under_every_vine_and_at_both_walls_and_a_vine_leads_out()
    {
        Stretch floor = null!;
        Open(Levels.Define("thorn hollow", new Swamp(), level =>
        {
            level.Flat(20).Start(at: 0.3f);
            floor = level.ThornHollow(30, depth: 7, vines: 3, height: 12);
            level.Flat(20).Goal();
        }));
        var beds = Stage.Scene.ActiveObjects().Where(thing => thing.Name == "thorns").Select(thing => thing.Get<BoxCollider>().Bounds).ToList();
        var vines = Stage.Scene.FindAll<Corda>().Select(vine => vine.Owner.Position.X).Order().ToList();

        Assert.Equal(3, beds.Count);
        Assert.Equal(4, vines.Count);
        Assert.All(beds, bed => Assert.InRange(bed.Min.X, floor.Left.X + 1, floor.Right.X - 1));
        Assert.All(beds, bed => Assert.InRange(bed.Max.X, floor.Left.X + 1, floor.Right.X - 1));
        foreach (var vine in vines.Where(x => x > floor.Left.X && x < floor.Right.X))
            Assert.DoesNotContain(beds, bed => vine > bed.Min.X - 1 && vine < bed.Max.X + 1);

        // The last hangs at the far wall, for one who fell to climb out by.
        Assert.Equal(floor.Right.X - 1, vines[^1], tolerance: 0.01);
    }

    [Fact]
    public void A_monkey_on_a_guarded_vine_waits_while_the_hero_stands_at_its_foot_and_lets_go_once_he_climbs_to_it()
    {
        Vector2 foot = default;
        Open(Levels.Define("guarded vine", new Swamp(), level =>
        {
            level.Flat(24).Start(at: 0.3f);
            foot = level.Cursor.Back(1);
            level.GuardedVineUp(15, monkeyUp: 7.5f);
            level.Flat(20).Goal();
        }));
        var monkey = Stage.Scene.FindAll<IA_Ig11_Macaco>().Single();
        var hung = monkey.Owner.Position;

        // At the vine's foot, where one stands to shoot up at it, it only watches.
        HeroObject.Position = new Vector3(foot.X - 0.6f, foot.Y + Hero.FeetBelow, 0);
        Seconds(2);
        Assert.True(monkey.iniciaPendurado);
        Assert.Equal(hung, monkey.Owner.Position);

        // Up the vine, under it, he is dropped on.
        HeroObject.Position = new Vector3(foot.X - 0.6f, foot.Y + 4.5f, 0);
        Seconds(1);
        Assert.False(monkey.iniciaPendurado);
        Assert.True(monkey.Owner.Position.Y < hung.Y - 0.5f, "It has let go of the vine.");
    }
}
