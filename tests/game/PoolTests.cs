/*
 * Tests the pool that hands out copies of templates by name. The constructor opens a scene whose
 * manager makes its copies in advance as inactive children; Trigger then wakes a free copy, and
 * switching a copy off frees it again.
 */
namespace Zelvor.Tests;

public sealed class PoolTests : Sandbox
{
    private readonly Template spell = new("Spell_Fire", copy => copy.Add(new Body { GravityScale = 0 }));

    public PoolTests() => Open(scene => scene.Add("pools").Add(new PoolingManager
    {
        poolingObjects = [new() { modelo = spell, quant = 2 }, new() { modelo = spell with { Name = "TextNUM" }, quant = -2 }],
    }));

    private static PoolingManager Pools => PoolingManager.Instance;

    [Fact]
    public void The_first_free_copy_is_reused_and_a_full_pool_grows_by_one()
    {
        var free = Pools.Owner.Children.Where(copy => !copy.IsActive);
        // The negative quantity of -2 still yields one copy.
        Assert.Equal(["Spell_Fire", "Spell_Fire", "TextNUM"], free.Select(copy => copy.Name));

        // Two copies are ready, so the third shot adds one: with the single "TextNUM" that makes
        // four children.
        var (first, second, third) = (Fire(), Fire(), Fire());
        Assert.Equal(4, Pools.Owner.Children.Count);
        third.SetActive(false);
        second.SetActive(false);

        // Second and third are both free here, and the earlier one in the pool is taken, whichever
        // was freed first.
        Assert.Same(second, Pools.Trigger("Spell_Fire", new Vector3(3, 4, 0), 0, new Rotation(90)));
        Frames(1);
        Assert.Equal((true, true, new Vector3(3, 4, 0), 90f), (first.IsActive, second.IsActive, second.Position, second.Angle));
    }

    [Fact]
    public void An_unknown_key_is_an_error_and_gives_nothing()
    {
        Assert.Null(Pools.Trigger("Spell_Ice", Vector3.Zero, 0));
        AssertLogged("error: POOL does not exist.");
    }

    [Fact]
    public void A_scene_change_calls_every_copy_home_and_the_first_manager_serves_on()
    {
        var manager = Pools;
        var (flying, stuck) = (Fire(), Fire());
        // This copy hangs on an object that goes away with the scene, and the pool must get it
        // back all the same.
        stuck.SetParent(Stage.Scene.Add("wall"));

        Go("Test");

        Assert.Same(manager, Assert.Single(Stage.Scene.FindAll<PoolingManager>()));
        Assert.False(flying.IsActive || stuck.IsActive);
        // The same two copies come out in the same order, so neither was lost or replaced.
        Assert.Equal((flying, stuck), (Fire(), Fire()));
    }

    /// <summary>
    /// The key is known to the pool, so the null that Trigger gives for an unknown one cannot
    /// occur.
    /// </summary>
    private static SceneObject Fire() => Pools.Trigger("Spell_Fire", Vector3.Zero, 0)!;
}
