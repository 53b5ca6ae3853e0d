namespace Zelvor.Game;

/// <summary>A level's coins: what they look like, and what they are worth for each level of whoever drops them.</summary>
public sealed class MoedaInstanciador : Component
{
    public static MoedaInstanciador? instance;

    public Template? moedas;
    public int minDinheiro, maxDinheiro;

    protected override void OnCreate() => instance = this;
}
