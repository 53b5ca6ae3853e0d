/*
 * Checks the camera that heads for a weighted middle of several targets, and the height zones that
 * take it over from the hero. The first test adds and removes targets by hand; the others let
 * CamAlvoJogador aim the camera at the hero, and walk him through zones that put a proxy target in
 * his place. PontoCamTriggerAlvo.Holder is static and names the zone that has the camera, so
 * overlapping zones are told apart by it.
 */
namespace Zelvor.Tests;

public sealed class TargetCameraTests : LightSandbox
{
    private TargetCamera Follower => Find("camera").Get<TargetCamera>();

    [Fact]
    public void The_camera_heads_for_the_weighted_middle_of_its_targets_and_eases_a_new_one_in()
    {
        OpenWithHero(scene => scene.Add("flag", 10, 5), heroX: 0);
        var camera = Find("camera").Add(new TargetCamera { Smoothing = 0 });
        camera.AddTarget(Hero, influenceX: 1, influenceY: 1);
        camera.AddTarget(Find("flag"), influenceX: 3, influenceY: 0, offset: new Vector2(2, 0));
        Frames(1);
        // Each axis is weighed apart: x is (0 × 1 + 12 × 3) / 4 = 9 with the flag's offset of 2,
        // and y is the hero's 1 alone, as the flag weighs 0 there.
        AssertNear(new Vector2(9, 1), camera.Owner.Position.XY);
        Assert.Equal(-16, camera.Owner.Position.Z);

        camera.RemoveAllTargets(transition: 1);
        camera.AddTarget(Find("flag"), transition: 1);
        Seconds(0.5f);
        // Halfway, the hero's share falls as the flag's rises: (0 × 0.5 + 10 × 0.5) / 1 = 5. The
        // flag's earlier entry, with its weight of 3 and its offset, must not still pull.
        Assert.InRange(camera.Owner.Position.X, 4.5f, 5.5f);
        Seconds(0.6f);
        AssertNear(new Vector2(10, 5), camera.Owner.Position.XY);
        Assert.Equal(["flag"], camera.Targets.Select(target => target.Name));
    }

    [Fact]
    public void The_hero_camera_follows_the_hero_and_a_height_zone_holds_it_at_its_height_while_he_is_in_it()
    {
        OpenZones(("zone", 0, 6));
        Assert.Equal([Hero], Follower.Targets);

        MoveHero(0.5f);
        var proxy = Find("zone").Get<PontoCamTriggerAlvo>().Proxy!;
        Assert.Equal([proxy], Follower.Targets);
        // The proxy takes its x from the hero and its height from the zone.
        AssertNear(new Vector2(0.5f, 6), Follower.Goal!.Value);

        // Set directly, because MoveHero would put him back at a height of 1, and his height must
        // be seen to have no effect.
        Hero.Position = new Vector3(0.8f, 2, 0);
        Frames(1);
        AssertNear(new Vector2(0.8f, 6), Follower.Goal!.Value);

        MoveHero(-20);
        Assert.Equal([Hero], Follower.Targets);
        Assert.Null(PontoCamTriggerAlvo.Holder);
        Assert.False(proxy.IsActiveSelf);
    }

    [Fact]
    public void A_second_zone_takes_the_camera_and_keeps_it_when_the_hero_leaves_the_first()
    {
        OpenZones(("low", 0, 3), ("high", 1.5f, 9));
        var (low, high) = (Find("low").Get<PontoCamTriggerAlvo>(), Find("high").Get<PontoCamTriggerAlvo>());

        MoveHero(-1);
        Assert.Same(low, PontoCamTriggerAlvo.Holder);
        MoveHero(0.8f);
        Assert.Same(high, PontoCamTriggerAlvo.Holder);
        // His box spans 2 to 3, clear of the low zone's end at 1 but inside the high one's, 0.5 to
        // 2.5. A zone that is left must not let go of a camera another one holds.
        MoveHero(2.5f);
        Assert.Same(high, PontoCamTriggerAlvo.Holder);
        Assert.Equal([high.Proxy], Follower.Targets);
        AssertNear(new Vector2(2.5f, 9), Follower.Goal!.Value);
    }

    private void OpenZones(params (string Name, float X, float Height)[] zones) => OpenWithHero(scene =>
    {
        scene.Find("camera")!.Add(new TargetCamera());
        scene.Find("camera")!.Add(new CamAlvoJogador());
        foreach (var (name, x, height) in zones)
            Zone(scene, name, x).Add(new PontoCamTriggerAlvo { altura = height });
    });
}
