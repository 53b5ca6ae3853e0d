namespace Zelvor.Game;

/// <summary>Tells the games service what the player has achieved, for as long as he was signed in when the first report was made.</summary>
public sealed class AchievementsManager
{
    private const int CoinsPerStep = 5;

    private static AchievementsManager? sInstance;

    /// <summary>The sign-in state when the first report of the run was made, kept for the rest of the run.</summary>
    public static bool authenticatedGPGS;

    private AchievementsManager() => authenticatedGPGS = GPGS_Helper.Instance.Authenticated;

    public static AchievementsManager Instance => sInstance ??= new AchievementsManager();

    /// <summary>Forgets the reporter, as a new run of the program has none.</summary>
    public static void Reset() => (sInstance, authenticatedGPGS) = (null, false);

    public void ComprarItens(int dinheiroGasto)
    {
        Increment(GPGSIds.achievement_ill_take_it_all, dinheiroGasto / CoinsPerStep);
        Event(GPGSIds.event_coins, dinheiroGasto);
    }

    public void BausNormais() => Increment(GPGSIds.achievement_treasure_hunt, 1);

    public void BausLendarios() => Increment(GPGSIds.achievement_explorer, 1);

    public void InimigosDerrotados(int inimigos)
    {
        Increment(GPGSIds.achievement_rescuer_of_vornakithians, inimigos);
        Event(GPGSIds.event_vornakiths, inimigos);
    }

    public void VasosQuebrados(int vasos) => Increment(GPGSIds.achievement_revolt_of_the_green_elf, vasos);

    public void ReiniciarFase() => Complete(GPGSIds.achievement_one_more_chance);

    public void ChefeBatata() => Complete(GPGSIds.achievement_furious_potato);

    public void ChefeGigante() => Complete(GPGSIds.achievement_florest_giant);

    public void ChefeEscorpiao() => Complete(GPGSIds.achievement_catacomb_scorpion);

    public void ChefeLacraia() => Complete(GPGSIds.achievement_monstrous_centipede);

    public void CemPorcento_Vozev() => Complete(GPGSIds.achievement_100_vozev);

    public void CemPorcento_Indorur() => Complete(GPGSIds.achievement_100_indorur);

    public void Templo_Vozev() => Complete(GPGSIds.achievement_forest_temple);

    public void Templo_Indorur() => Complete(GPGSIds.achievement_desert_temple);

    private static void Increment(string achievement, int steps)
    {
        if (authenticatedGPGS)
            GPGS_Helper.Instance.IncrementAchievement(achievement, steps);
    }

    private static void Complete(string achievement)
    {
        if (authenticatedGPGS)
            GPGS_Helper.Instance.ReportAchievement(achievement, 100);
    }

    private static void Event(string gameEvent, int amount)
    {
        if (authenticatedGPGS)
            GPGS_Helper.Instance.IncrementEvent(gameEvent, amount);
    }
}
