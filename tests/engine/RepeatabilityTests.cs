using Zelvor.Playtest;

namespace Zelvor.Tests;

public sealed class RepeatabilityTests : Sandbox
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_state_twice_and_another_of_either_does_not()
    {
        var first = Play(seed: 5, inputSeed: 1);

        Assert.Equal(first, Play(seed: 5, inputSeed: 1));
        Assert.NotEqual(first, Play(seed: 6, inputSeed: 1));
        Assert.NotEqual(first, Play(seed: 5, inputSeed: 2));
    }

    /// <summary>The start menu, with a pit of crates that the pad shoves about and that a trigger kicks at random.</summary>
    private static void Build(Scene scene)
    {
        StartMenu.Definition.Build(scene);
        scene.Add("pit").Add(new EdgeCollider([new(-5, 99), new(-5, 0), new(0, -2), new(5, 0), new(5, 99)], closed: true));
        scene.Add("spring").Add(new CircleCollider { IsTrigger = true });
        for (var i = 0; i < 20; i++)
        {
            var crate = scene.Add("crate", i % 3, i * 1.5f);
            var (body, stage) = (crate.Add(new Body()), crate.Stage);
            crate.Add(new BoxCollider());
            crate.Add(Probe.On("step", () => body.AddForce(new Vector2(20 * stage.Input.Axis("Horizontal"), 0))));
            crate.Add(Probe.On("enter", () => body.AddImpulse(stage.Random.InsideCircle(9))));
        }
    }

    private List<object> Play(int seed, int inputSeed)
    {
        Machine = new Machine(new DataFolder(Data.PathOf(Path.GetRandomFileName())), seed);
        // Play leads to a stand-in for the slot screen, whose dates would differ between runs: the same menu again.
        Open(StartMenu.Definition with { Build = Build }, new SceneDefinition(SlotSelect.Name, Build));
        var monkey = new Monkey(Stage, inputSeed);
        for (var i = 0; i < 1200; i++)
            monkey.PlayFrame();

        return
        [
            TT_Manager.lingua,
            .. Stage.Scene.ActiveObjects().Select(member => (member.Name, member.Matrix)),
            .. Stage.Display.Draw().Vertices.ToArray(),
            .. Stage.Audio.Playbacks.Select(playback => playback.Sound),
        ];
    }
}
