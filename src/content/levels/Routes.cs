namespace Zelvor.Content;

/// <summary>The way through each level that has one, as short lists of intentions, and the words to write them in.</summary>
/// <remarks>A route names places, never keys or timings, so that it still holds when the tuning or the seed changes.</remarks>
public static class Routes
{
    /// <summary>The routes by level name.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<Intention>> ByLevel { get; } = new Dictionary<string, IReadOnlyList<Intention>>
    {
        [Level1_1.Definition.Name] = Level1_1.Route,
        [Level1_2.Definition.Name] = Level1_2.Route,
        [Level1_3.Definition.Name] = Level1_3.Route,
        [Level1_4.Definition.Name] = Level1_4.Route,
        [Level1_5.Definition.Name] = Level1_5.Route,
        [Level1_6.Definition.Name] = Level1_6.Route,
        [Level1_7.Definition.Name] = Level1_7.Route,
        [Level1_8.Definition.Name] = Level1_8.Route,
        [Level2_1.Definition.Name] = Level2_1.Route,
        [Level2_2.Definition.Name] = Level2_2.Route,
        [Level2_3.Definition.Name] = Level2_3.Route,
        [Level2_4.Definition.Name] = Level2_4.Route,
        [Level2_5.Definition.Name] = Level2_5.Route,
        [Level2_6.Definition.Name] = Level2_6.Route,
        [Level2_7.Definition.Name] = Level2_7.Route,
        [Level2_8.Definition.Name] = Level2_8.Route,
        [Level3_3.Definition.Name] = Level3_3.Route,
        [Level3_4.Definition.Name] = Level3_4.Route,
        [Level3_5.Definition.Name] = Level3_5.Route,
        [Level3_6.Definition.Name] = Level3_6.Route,
        [Temple1.Definition.Name] = Temple1.Route,
        [Temple2.Definition.Name] = Temple2.Route,
        [Temple3.Definition.Name] = Temple3.Route,
        [Level3_1.Definition.Name] = Level3_1.Route,
        [Level3_2.Definition.Name] = Level3_2.Route,
        [Level3_7.Definition.Name] = Level3_7.Route,
        [Level3_8.Definition.Name] = Level3_8.Route,
    };

    public static Intention GoTo(string landmark) => new(Act.GoTo, landmark);

    public static Intention JumpTo(string landmark) => new(Act.JumpTo, landmark);

    public static Intention Climb(string landmark) => new(Act.Climb, landmark);

    public static Intention Ride(string landmark) => new(Act.Ride, landmark);

    public static Intention Shoot(string landmark) => new(Act.Shoot, landmark);

    public static Intention Crouch(string landmark) => new(Act.Crouch, landmark);
}
