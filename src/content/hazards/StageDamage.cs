namespace Zelvor.Content;

/// <summary>Sets how much a hurtful place takes as the level starts, more the further into the game it lies.</summary>
/// <remarks>A fifth more for each level of the stage, as spikes grow.</remarks>
public sealed class StageDamage : Component
{
    public required int atLevelZero;

    public static int At(int baseDamage, int level) => baseDamage + (level * baseDamage / 5);

    protected override void OnStart()
    {
        var damage = At(atLevelZero, SystemFasesSave.instance?.levelDaFase ?? 0);
        if (Owner.Find<DamagingArea>() is { } area)
            area.damage = damage;
        if (Owner.Find<WaterPantano>() is { } water)
            water.damage = damage;
    }
}
