namespace Zelvor.Game;

/// <summary>An ordinary foe's statistics, scaled from its level.</summary>
public sealed class Status_Inimigo : Component
{
    public int level;
}
