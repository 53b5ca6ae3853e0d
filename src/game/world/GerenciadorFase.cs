namespace Zelvor.Game;

/// <summary>The level manager, which knows what level is being played.</summary>
public sealed class GerenciadorFase : Component
{
    public static GerenciadorFase instance = null!;

    /// <summary>An ordinary level's id, from 1 and eight to a world; a temple's world; or 0 for any other scene.</summary>
    public int faseId;

    public bool isFaseComum;

    protected override void OnCreate() => instance = this;
}
