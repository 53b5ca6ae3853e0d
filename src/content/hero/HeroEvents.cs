namespace Zelvor.Content;

/// <summary>What the hero's clips call at their moments, for the rules and the sounds to answer.</summary>
/// <param name="ArmouArco">The draw has reached full pull.</param>
/// <param name="Chute">The kick lands.</param>
/// <param name="ChecaSePssouMaisUmLevel">The level-up is over; called also when it is cut short.</param>
/// <param name="AtirarFlechaRapida">The quick shot looses; called also when it is cut short.</param>
/// <param name="PisaPeE">The far foot lands.</param>
/// <param name="PisaPeD">The near foot lands.</param>
/// <param name="SomChute">The kick swings.</param>
public sealed record HeroEvents(
    Action ArmouArco,
    Action Chute,
    Action ChecaSePssouMaisUmLevel,
    Action AtirarFlechaRapida,
    Action PisaPeE,
    Action PisaPeD,
    Action SomChute)
{
    /// <summary>For a figure that only shows the hero, whose clips answer to nothing.</summary>
    public static HeroEvents None { get; } = new(() => { }, () => { }, () => { }, () => { }, () => { }, () => { }, () => { });
}
