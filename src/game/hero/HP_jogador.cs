namespace Zelvor.Game;

/// <summary>The one door through which the hero loses and regains hit points, dies and is revived.</summary>
public sealed class HP_jogador : Component
{
    public static HP_jogador instance = null!;

    /// <summary>The hero is dead. Every enemy reads it and stops attacking.</summary>
    public static bool morreu;

    public bool invulneravel;

    protected override void OnStart() => instance = this;
}
