/*
 * Covers the life and placement of scene objects: destruction, scene changes, lookup by path and
 * tag, mirroring, and change of parent. The tests build small hierarchies, act on them through the
 * stage, and compare world positions, physics queries or the notes of probes. Destruction is put
 * off to the end of the frame, so tests that destroy must run frames or change scene before they
 * look for its effect.
 */
namespace Zelvor.Tests;

public sealed class ObjectTests : Sandbox
{
    [Fact]
    public void A_destroyed_object_lasts_the_frame_and_then_reads_as_absent_with_all_it_held()
    {
        Open(scene => scene.Add("parent").AddChild("child"));
        var (parent, child) = (Find("parent"), Find("parent/child"));
        var part = child.Add(Probe.Noting(Seen, "", "after", "destroy"));

        parent.Destroy();
        // The second call must add nothing: the probe may note only one destroy.
        parent.Destroy();
        Assert.True(parent.Exists() && child.Exists() && part.Exists());
        // Two frames are run, yet a single after call is expected, as the object is gone when the
        // second begins.
        Frames(2);

        AssertSeen("after, destroy");
        Assert.False(parent.Exists() || child.Exists() || part.Exists());
        Assert.Null(Stage.Scene.Find("child"));
    }

    [Fact]
    public void A_scene_change_destroys_all_but_what_is_kept_and_resets_the_time_scale()
    {
        Open(new SceneDefinition("One", scene => scene.Add("holder").AddChild("keeper")), new SceneDefinition("Two", _ => { }));
        var (holder, keeper) = (Find("holder"), Find("keeper"));
        // The keeper is a child of the holder, which does not survive; keeping it must also save
        // it from its parent's end.
        keeper.KeepAcrossScenes();
        keeper.Add(Probe.Noting(Seen, "", "loaded"));
        // An object added while the old scene is being torn down must not slip into the new one,
        // so the keeper has to be the only active object afterwards.
        holder.Add(Probe.On("destroy", () => Stage.Scene.Add("parting puff")));
        Stage.Time.Scale = 0;

        Go("Two");

        Assert.Equal((false, true, 1f), (holder.Exists(), keeper.Exists(), Stage.Time.Scale));
        Assert.Equal([keeper], Stage.Scene.ActiveObjects());
        AssertSeen("loaded");
        AssertLogged("info: scene Two");
    }

    [Fact]
    public void Finding_sees_active_objects_only()
    {
        Open(scene =>
        {
            // Both panels have the same name and the inactive one comes first, so the search has
            // to pass over it and go on to the one at x = 5.
            var hidden = scene.Add("panel");
            hidden.AddChild("button").Tag = "wanted";
            hidden.SetActive(false);
            scene.Add("panel", x: 5).AddChild("button").Tag = "wanted";
        });

        Assert.Equal(5, Find("panel/button").Position.X);
        Assert.Same(Find("button"), Assert.Single(Stage.Scene.Tagged("wanted")));
        Assert.Null(Stage.Scene.Find("panel/nothing"));
    }

    [Theory]
    [InlineData(180, 1)]
    [InlineData(0, -1)]
    public void A_half_turn_and_a_negative_scale_both_mirror_children_and_colliders(float yaw, float scaleX)
    {
        Open(scene => scene.Add("hero", 10).AddChild("hand", 2, 1).Add(new BoxCollider { Offset = new Vector2(1, 0) }));
        var (hero, hand) = (Find("hero"), Find("hand"));
        // The hand is at (12, 1) in the world, and its quarter turn swings the collider's offset
        // from (1, 0) to (0, 1), which puts the collider at (12, 2). Mirrored about the hero's x =
        // 10, the hand comes to (8, 1) and the collider to (8, 2).
        hand.LocalAngle = 90;
        Assert.NotNull(Stage.Physics.OverlapPoint(new Vector2(12, 2), LayerMask.All));

        hero.Rotation = new Rotation(0, yaw);
        hero.LocalScale = new Vector3(scaleX, 1, 1);

        AssertNear(new Vector2(8, 1), hand.Position.XY);
        Assert.Null(Stage.Physics.OverlapPoint(new Vector2(12, 2), LayerMask.All));
        Assert.NotNull(Stage.Physics.OverlapPoint(new Vector2(8, 2), LayerMask.All));
    }

    [Theory]
    [InlineData(30, 0, 2, 0)]
    [InlineData(30, 180, 1, 0)]
    [InlineData(200, 0, -1, 0)]
    [InlineData(-45, 180, -3, 180)]
    public void Changing_parent_keeps_the_place_in_the_world(float angle, float yaw, float scaleX, float ownYaw)
    {
        Open(_ => { });
        var carrier = Stage.Scene.Add("carrier", 4, -2, 3);
        carrier.Rotation = new Rotation(angle, yaw);
        // Both axes get the same size, since an uneven scale under a turned child would shear it,
        // and no position, angle and scale could undo that.
        carrier.LocalScale = new Vector3(scaleX, MathF.Abs(scaleX), 1);
        var arrow = Stage.Scene.Add("arrow", 1, 5, -1);
        arrow.Rotation = new Rotation(-20, ownYaw);
        // The images of the two unit axes catch a change of place, turn, size or mirroring in one
        // comparison.
        var (tip, fletching) = (arrow.ToWorld(Vector2.UnitX), arrow.ToWorld(Vector2.UnitY));

        // The first round attaches the arrow and the second sets it free, so the conversion is
        // tried both ways.
        foreach (var parent in new[] { carrier, null })
        {
            arrow.SetParent(parent);
            AssertNear(tip, arrow.ToWorld(Vector2.UnitX));
            AssertNear(fletching, arrow.ToWorld(Vector2.UnitY));
            // The angle of -20 reads back as 340, and the depth stays -1 although the carrier
            // stands at 3.
            Assert.Equal((-1f, new Rotation(340, ownYaw)), (arrow.Position.Z, arrow.Rotation));
        }
    }
}
