namespace Zelvor.Game;

/// <summary>The mini-boss of a challenge arena.</summary>
public sealed class IA_Ig3_desafio : Component
{
    /// <summary>Set when the hero enters the arena.</summary>
    public bool ativarDesafio;
}
