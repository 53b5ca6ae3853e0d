namespace Zelvor.Game;

/// <summary>Gives the target camera on its object the hero to follow.</summary>
public sealed class CamAlvoJogador : Component
{
    protected override void OnStart()
    {
        if (FollowRules.FindHero(Scene) is { } hero)
            Owner.Find<TargetCamera>()?.AddTarget(hero);
    }
}
