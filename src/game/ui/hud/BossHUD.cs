namespace Zelvor.Game;

/// <summary>A boss's health widget: it rides on the boss and shows its hit points on a large bar of the screen, which goes when the boss does.</summary>
public sealed class BossHUD : EnemiesHUD
{
    /// <summary>The bar across the foot of the screen, made when the boss appears.</summary>
    public required Template painelModelo;

    public BarraChefe? barra;

    public override void UpdateBarHP(float hp, float maxHP) => barra?.Mostra(hp, maxHP);

    public override void UpdateTextLevel(int _level) => barra?.MostraLevel(_level);

    protected override void OnCreate() => barra = Scene.Spawn(painelModelo).Find<BarraChefe>();

    protected override void OnDestroy() => barra?.Sai();
}
