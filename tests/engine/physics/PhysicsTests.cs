/*
 * Runs a two-dimensional world step by step and checks its forces, contacts, triggers, layers,
 * sleep and casts. The constructor sets the layer rules and opens an empty stage; each test then
 * fills it through AddBody, AddGround and Shoot or straight from the scene, and lets time pass
 * with Seconds or Frames. Probes write the calls they receive into the shared Seen list, which
 * AssertSeen compares in order, so the order of calls is part of what is tested.
 */
namespace Zelvor.Tests;

public sealed class PhysicsTests : Sandbox
{
    private static readonly Layer Ground = new(1), Hero = new(2), Creatures = new(3);

    public PhysicsTests()
    {
        // The rules are set before Open, so that the stage starts with them. Under PassThrough,
        // solids of the two layers do not collide but triggers still notice; under Ignore not even
        // a trigger notices.
        Rules = Rules with { Layers = new LayerTable().PassThrough(Hero, Creatures).Ignore(Hero, Hero) };
        Open(_ => { });
    }

    private Physics Physics => Stage.Physics;

    [Fact]
    public void A_force_acts_over_one_step_and_gravity_is_scaled()
    {
        var body = AddBody(0, 0, new BoxCollider { Size = new Vector2(3, 2) });
        (body.Mass, body.GravityScale) = (1.5f, 5);
        body.AddForce(new Vector2(900, 0));

        Seconds(0.5f);

        // The force counts for a single step, 900 * Step / 1.5, while gravity adds up over the
        // whole half second. The body keeps that sideways speed of 10, which carries it 5 along.
        AssertNear(new Vector2(900 * Clock.Step / 1.5f, -9.81f * 5 * 0.5f), body.Velocity);
        Assert.Equal(5, body.Owner.Position.X, 0.001f);
    }

    [Fact]
    public void Weight_and_pushes_act_at_the_centre_of_mass_so_a_body_built_off_its_origin_does_not_turn()
    {
        // The offset of half the width puts the box's left end on the owner's origin and its
        // centre of mass 0.6 to the right. A force applied at the origin instead would turn it.
        var body = AddBody(0, 0, new BoxCollider { Size = new Vector2(1.2f, 0.1f), Offset = new Vector2(0.6f, 0) });
        // AddBody fixes the rotation, so it has to be freed here or the test could not fail.
        body.FixedRotation = false;
        body.GravityScale = 2;
        body.AddForce(new Vector2(600, 300));

        Seconds(0.5f);

        Assert.Equal(0, body.AngularVelocity, 0.001f);
        Assert.Equal(0, body.Owner.Angle, 0.001f);
    }

    [Fact]
    public void A_contact_enters_once_stays_asleep_survives_turning_and_crouching_and_exits_once()
    {
        AddGround(new(-9, 0), new(0, 0), new(9, 0));
        var box = new BoxCollider { Size = new Vector2(1, 3), EdgeRadius = 0.35f };
        var hero = AddBody(0, 2.5f, box);
        var probe = hero.Owner.Add(Probe.Noting(Seen, "", "touch", "part"));
        var stays = 0;
        hero.Owner.Add(Probe.On("touching", () => stays++));

        Seconds(2);
        AssertSeen("touch");
        AssertNear(Vector2.UnitY, probe.LastContact.Normal);
        // The box is 3 high with its centre at 2.5, so its foot falls 1 unit and lands at the root
        // of 2 * 9.81 * 1, about 4.43.
        Assert.Equal(MathF.Sqrt(2 * 9.81f), probe.LastContact.RelativeVelocity.Y, 0.3f);
        Assert.True(hero.IsAsleep);

        // The count starts again once the body sleeps, so the 30 calls below come from the three
        // runs of 10 frames, one call for each, with neither sleep nor the changes of shape
        // breaking the contact.
        stays = 0;
        Frames(10);
        hero.Owner.Rotation = Rotation.Turned;
        Frames(10);
        (box.Size, box.Offset) = (new Vector2(1, 2), new Vector2(0, -0.5f));
        Frames(10);
        Assert.Equal(30, stays);
        AssertSeen("");

        hero.Velocity = new Vector2(0, 10);
        Frames(10);
        AssertSeen("part");
    }

    [Fact]
    public void A_trigger_tells_both_sides_and_the_body_above_a_childs_collider()
    {
        string[] calls = ["enter", "stay", "exit"];
        var zone = Stage.Scene.Add("zone", 10);
        zone.Add(new BoxCollider { IsTrigger = true });
        zone.Add(Probe.Noting(Seen, "zone", calls));
        var body = Stage.Scene.Add("body");
        body.Add(new Body { IsKinematic = true });
        body.Add(Probe.Noting(Seen, "body", calls));
        // The head sits 4 above the body, which has no collider of its own. With the body at -4
        // the head is level with the zone at 0.
        var head = body.AddChild("head", 0, 4);
        head.Add(new CircleCollider());
        head.Add(Probe.Noting(Seen, "head", calls));
        Frames(1);

        body.Position = new Vector3(20, -4, 0);
        Frames(1);
        AssertSeen("");

        body.Position = new Vector3(10, -4, 0);
        Frames(2);
        // Each call goes to the collider's own object first, then to the body above it, then to
        // the other side.
        AssertSeen("head enter, body enter, zone enter, head stay, body stay, zone stay");

        head.Destroy();
        Frames(1);
        // What the frame of the destruction records is dropped. The exits come in the frames after
        // it, once for the body and once for the zone, and the destroyed head hears nothing.
        Seen.Clear();
        Frames(3);
        AssertSeen("body exit, zone exit");
    }

    [Fact]
    public void A_kinematic_trigger_meets_static_ground()
    {
        AddGround(new(-9, 0), new(9, 0));
        var spell = AddBody(0, 3, new CircleCollider { IsTrigger = true });
        (spell.IsKinematic, spell.Velocity) = (true, new Vector2(0, -6));
        spell.Owner.Add(Probe.Noting(Seen, "", "enter", "exit", "touch"));

        Seconds(1);

        AssertSeen("enter, exit");
    }

    [Theory]
    [InlineData(true, "enter")]
    [InlineData(false, "touch")]
    public void A_fast_tip_never_passes_a_thin_target_unnoticed(bool isTrigger, string call)
    {
        const int Shots = 100;
        for (var i = 0; i < Shots; i++)
        {
            // An arrow flies about 0.733 in a step, far more than the target's 0.05. Shifting each
            // target by 0.0073 spreads the hundred over nearly one whole step, so that many of
            // them fall between two resting places of the tip. Rows 10 apart keep each arrow to
            // its own target.
            var target = Stage.Scene.Add("target", 5 + (i * 0.0073f), i * 10);
            target.Add(new BoxCollider { Size = new Vector2(0.05f, 3), IsTrigger = isTrigger });
            target.Add(new Body { GravityScale = 0, Mass = 50 });
            target.Add(Probe.Noting(Seen, $"{i}", call));
            Shoot(i * 10);
        }

        Seconds(0.5f);

        // Both counts must be 100: a smaller first one means a missed target, a smaller second one
        // means a target that was told twice.
        Assert.Equal((Shots, Shots), (Seen.Count, Seen.Distinct().Count()));
    }

    [Fact]
    public void Triggers_crossed_in_one_step_are_met_in_the_order_of_the_flight()
    {
        // The farther zone is added first, so the order of creation would give the wrong answer.
        // Both lie within the 0.733 an arrow covers in one step.
        foreach (var (name, x) in new[] { ("heart", 0.6f), ("shield", 0.3f) })
        {
            var zone = Stage.Scene.Add(name, x);
            zone.Add(new BoxCollider { Size = new Vector2(0.05f, 3), IsTrigger = true });
            zone.Add(Probe.Noting(Seen, name, "enter"));
        }

        Shoot(y: 0);
        Frames(1);

        AssertSeen("shield enter, heart enter");
    }

    [Fact]
    public void An_arrow_can_lose_its_body_inside_the_contact_and_ride_on_what_it_hit()
    {
        var wall = Stage.Scene.Add("wall", 5);
        wall.Add(new BoxCollider());
        var arrow = Shoot(y: 0);
        // The body and collider are removed while their own contact is being reported, so the
        // physics must bear losing them in the middle of a call.
        arrow.Add(Probe.On("touch", () =>
        {
            arrow.SetParent(wall);
            arrow.Get<Body>().Remove();
            arrow.Get<Collider>().Remove();
        }));

        Seconds(1);
        wall.Position += new Vector3(0, 3, 0);
        Frames(1);

        // The arrow stops at the wall's near face less its own radius, 5 - 0.5 - 0.05 = 4.45, and
        // then rises by 3 with its parent.
        AssertNear(new Vector2(4.45f, 3), arrow.Position.XY, 0.05f);
        // The arrow's tip lies in front of the wall on this ray, so meeting the wall shows that
        // the arrow's collider is gone.
        Assert.Same(wall, Physics.RayCast(new Vector2(0, 3), Vector2.UnitX, 9, LayerMask.All)?.Collider.Owner);
    }

    [Fact]
    public void The_layer_table_decides_who_collides_and_who_notices()
    {
        var hero = AddBody(0, 0, new BoxCollider(), Hero);
        (hero.GravityScale, hero.Velocity) = (0, new Vector2(10, 0));
        foreach (var (name, x, layer, isTrigger) in new[]
        {
            ("own zone", 2, Hero, true), ("creature", 4, Creatures, false),
            ("bite", 6, Creatures, true), ("wall", 8, Ground, false),
        })
        {
            var other = Stage.Scene.Add(name, x);
            other.Layer = layer;
            other.Add(new BoxCollider { IsTrigger = isTrigger });
            other.Add(Probe.Noting(Seen, name, "enter", "touch"));
        }

        Seconds(1);

        // The hero flies past all four within the second. Its own layer's zone is ignored, the
        // creature is passed through without a touch, the creatures' trigger still notices, and
        // the ground stops it.
        AssertSeen("bite enter, wall touch");
    }

    [Fact]
    public void A_sleeper_rides_its_parent_and_falls_when_its_floor_goes()
    {
        var floor = Stage.Scene.Add("floor", 0, -0.5f);
        floor.Add(new BoxCollider { Size = new Vector2(4, 1) });
        var (rider, loose) = (AddBody(-1, 0.5f, new BoxCollider()), AddBody(1, 0.5f, new BoxCollider()));
        rider.Owner.SetParent(floor);
        Seconds(2);
        // Both must be asleep before the floor moves, or the test would not show that moving it
        // carries one and wakes the other.
        Assert.True(rider.IsAsleep && loose.IsAsleep);

        floor.Position += new Vector3(20, 0, 0);
        Seconds(1);

        AssertNear(new Vector2(19, 0.5f), rider.Owner.Position.XY, 0.05f);
        // Free fall for a second is 9.81 / 2 = 4.9, which takes the loose box from 0.5 to about
        // -4.4.
        Assert.InRange(loose.Owner.Position.Y, -5, -4);
    }

    [Fact]
    public void A_box_with_cut_corners_slides_over_the_joints_of_the_ground_and_holds_on_a_slope()
    {
        var rough = new Surface("grass", Friction: 0.9f);
        // The flat part has a joint at each whole number from -2 to 20, where a sharp corner could
        // catch. The slope then rises 28 over 40, a steepness of 0.7, which a friction of 0.9 can
        // hold.
        AddGround([.. Enumerable.Range(-2, 23).Select(x => new Vector2(x, 0)), new(60, 28)]).Surface = rough;
        var hero = AddBody(0, 1.62f, new BoxCollider { Size = new Vector2(1.1f, 3.2f), EdgeRadius = 0.35f, Surface = rough });
        hero.GravityScale = 5;
        hero.Owner.Add(Probe.On("frame", () =>
            hero.Velocity = hero.Owner.Position.X < 30 ? hero.Velocity with { X = 10 } : hero.Velocity));

        Seconds(6);
        var stood = hero.Owner.Position.XY;
        Seconds(2);

        Assert.InRange(stood.X, 30, 32);
        AssertNear(stood, hero.Owner.Position.XY);
    }

    [Fact]
    public void Casts_give_the_nearest_hit_with_its_point_and_normal()
    {
        var slope = AddGround(new(-10, 0), new(0, 0), new(10, 10));
        var ball = Stage.Scene.Add("ball", -5, 5).Add(new CircleCollider { Radius = 1, IsTrigger = true });
        var down = -Vector2.UnitY;
        var uphill = Vector2.Normalize(new Vector2(-1, 1));

        Check(Physics.RayCast(new(4, 9), down, 20, Ground), slope, new(4, 4), uphill, 5);
        Check(Physics.RayCast(new(-5, 9), down, float.PositiveInfinity, LayerMask.All), ball, new(-5, 6), Vector2.UnitY, 3);
        Check(Physics.LineCast(new(-5, 9), new(-5, -1), Ground), slope, new(-5, 0), Vector2.UnitY, 9);
        // A ray that starts inside a collider hits it at once: distance 0, the start as the point,
        // and a normal that faces back along the ray.
        Check(Physics.RayCast(new(-5, 5.5f), down, 0.1f, LayerMask.All), ball, new(-5, 5.5f), Vector2.UnitY, 0);
        // The distance is how far the circle's centre travels, from -9 to -6.5, while the point is
        // where its rim touches the ball at -6.
        Check(Physics.CircleCast(new(-9, 5), 0.5f, Vector2.UnitX, 9, LayerMask.All), ball, new(-6, 5), -Vector2.UnitX, 2.5f);
        Check(Physics.BoxCast(new(-5, 9), new(4, 2), 0, down, 9, LayerMask.All), ball, new(-5, 6), Vector2.UnitY, 2);
        // The box's lower right corner, at x = 5, meets the slope first: its underside drops from
        // 8 to 5, which gives 3.
        Check(Physics.BoxCast(new(4, 9), new(2, 2), 0, down, 9, Ground), slope, new(5, 5), uphill, 3);
        // This ray falls exactly on the joint of the two stretches and must not slip between them.
        Assert.NotNull(Physics.RayCast(new(0, 3), down, 4, Ground));
        Assert.Null(Physics.RayCast(new(4, 9), down, 4.9f, Ground));
        Assert.Same(slope, Physics.OverlapCircle(new(-3, 0.29f), 0.3f, Ground));
        Assert.Null(Physics.OverlapCircle(new(-3, 0.31f), 0.3f, Ground));
        Assert.Same(slope, Physics.OverlapBox(new(5, 5), new(0.2f, 2.6f), Ground));
        Assert.Null(Physics.OverlapBox(new(2, 5), new(1, 1), Ground));

        static void Check(Hit? hit, Collider collider, Vector2 point, Vector2 normal, float distance)
        {
            // A cast that met nothing fails here, which is why the lines below may take the value
            // without asking.
            Assert.Same(collider, hit?.Collider);
            AssertNear(point, hit!.Value.Point);
            AssertNear(normal, hit.Value.Normal);
            Assert.Equal(distance, hit.Value.Distance, 0.001f);
        }
    }

    [Fact]
    public void A_reused_copy_begins_at_rest_and_enters_anew_even_within_one_step()
    {
        Stage.Scene.Add("hero").Add(new BoxCollider { Size = new Vector2(9) });
        var spell = AddBody(0, 0, new CircleCollider { IsTrigger = true });
        spell.Owner.Add(Probe.Noting(Seen, "", "enter"));
        Frames(10);

        // No step runs between off and on, so the physics cannot notice the absence by itself. The
        // speed gained in falling must still be gone, and the overlap must be told as a new one.
        spell.Owner.SetActive(false);
        spell.Owner.SetActive(true);

        Assert.Equal(Vector2.Zero, spell.Velocity);
        Frames(10);
        AssertSeen("enter, enter");
    }

    [Fact]
    public void A_bullet_moved_by_its_position_is_swept_but_not_on_its_way_to_the_launch()
    {
        foreach (var x in new[] { 5, 25 })
            AddGround(new(x, -9), new(x, 9)).Owner.Add(Probe.Noting(Seen, $"{x}", "enter"));
        var spell = Stage.Scene.Add("spell");
        spell.Add(new Body { IsKinematic = true, IsBullet = true });
        spell.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
        // The jump from 0 to 20.5 crosses the line at 5, but it comes before the first step and so
        // must not be swept.
        spell.Position = new Vector3(20.5f, 0, 0);
        // Moving 1 a frame, the spell stops at 24.5 and 25.5, both 0.5 from the line at 25 and out
        // of its radius of 0.1. A sweep between them is what finds it.
        spell.Add(Probe.On("frame", () => spell.Position += Vector3.UnitX));

        Frames(10);

        AssertSeen("25 enter");
    }

    [Fact]
    public void An_animated_hit_zone_is_found_where_it_is_and_only_there()
    {
        var zone = AddBody(0, 0, new BoxCollider()).Owner.AddChild("zone");
        zone.Layer = Creatures;
        zone.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });

        for (var x = 0f; x < 5; x += 0.15f)
        {
            zone.LocalPosition = new Vector3(x, 0, 0);
            Assert.NotNull(Physics.OverlapPoint(new Vector2(x, 0), Creatures));
            // No step runs in this loop, so the query itself must see the new place. The last
            // place is 0.15 back, just outside the radius of 0.1.
            Assert.Null(Physics.OverlapPoint(new Vector2(x - 0.15f, 0), Creatures));
        }
    }

    [Fact]
    public void A_value_that_is_not_finite_is_refused_before_it_can_spoil_the_world()
    {
        var body = AddBody(0, 0, new BoxCollider());
        // Normalizing a zero vector divides 0 by 0, so both its parts are NaN.
        var nowhere = Vector2.Normalize(Vector2.Zero);

        Assert.All<Action>(
            [
                () => body.Velocity = nowhere,
                () => body.AddForce(nowhere),
                () => body.Owner.Position = new Vector3(nowhere, 0),
                () => body.Owner.Angle = nowhere.X,
            ],
            spoil => Assert.Throws<ArgumentException>(spoil));
    }

    private Body AddBody(float x, float y, Collider collider, Layer layer = default)
    {
        var owner = Stage.Scene.Add("body", x, y);
        owner.Layer = layer;
        owner.Add(collider);
        // The rotation is fixed for each body made here; a test about turning has to free it.
        return owner.Add(new Body { FixedRotation = true });
    }

    private EdgeCollider AddGround(params Vector2[] points)
    {
        var ground = Stage.Scene.Add("ground");
        ground.Layer = Ground;
        return ground.Add(new EdgeCollider(points));
    }

    private SceneObject Shoot(float y)
    {
        var arrow = Stage.Scene.Add("arrow", 0, y);
        arrow.Add(new Body { GravityScale = 0, IsBullet = true, Velocity = new Vector2(44, 0) });
        arrow.Add(new CircleCollider { Radius = 0.05f });
        return arrow;
    }
}
