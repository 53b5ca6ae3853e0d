namespace Zelvor.Game;

/// <summary>A marker for a scene that hands out items while testing; it holds nothing and does nothing.</summary>
public sealed class CheatItens : Component
{
}
