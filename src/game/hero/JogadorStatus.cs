namespace Zelvor.Game;

/// <summary>The hero's sheet of attributes in a level: his level and the experience towards the next.</summary>
public sealed class JogadorStatus : Component
{
    public static JogadorStatus instance = null!;

    public int level;
    public int exp;

    protected override void OnCreate() => instance = this;
}
