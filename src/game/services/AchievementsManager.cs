namespace Zelvor.Game;

/// <summary>Tells the games service what the player has achieved, whenever he is signed in as it happens.</summary>
public sealed class AchievementsManager
{
    private const int CoinsPerStep = 5;

    private static AchievementsManager? sInstance;

    private AchievementsManager()
    {
    }

    public static AchievementsManager Instance => sInstance ??= new AchievementsManager();

    /// <summary>Whether a report made now reaches the service. It is asked at each report: a player who signs in later in
    /// the run must not find every achievement silenced by one report made while he was signed out.</summary>
    private static bool Authenticated => GPGS_Helper.Instance.Authenticated;

    public void ComprarItens(int dinheiroGasto)
    {
        Increment("achievement_ill_take_it_all", dinheiroGasto / CoinsPerStep);
        Event("event_coins", dinheiroGasto);
    }

    public void BausNormais() => Increment("achievement_treasure_hunt", 1);

    public void BausLendarios() => Increment("achievement_explorer", 1);

    public void InimigosDerrotados(int inimigos)
    {
        Increment("achievement_rescuer_of_vornakithians", inimigos);
        Event("event_vornakiths", inimigos);
    }

    public void VasosQuebrados(int vasos) => Increment("achievement_revolt_of_the_green_elf", vasos);

    public void ReiniciarFase() => Complete("achievement_one_more_chance");

    public void ChefeBatata() => Complete("achievement_furious_potato");

    public void ChefeGigante() => Complete("achievement_florest_giant");

    public void ChefeEscorpiao() => Complete("achievement_catacomb_scorpion");

    public void ChefeLacraia() => Complete("achievement_monstrous_centipede");

    public void CemPorcento_Vozev() => Complete("achievement_100_vozev");

    public void CemPorcento_Indorur() => Complete("achievement_100_indorur");

    public void Templo_Vozev() => Complete("achievement_forest_temple");

    public void Templo_Indorur() => Complete("achievement_desert_temple");

    private static void Increment(string achievement, int steps)
    {
        if (Authenticated)
            GPGS_Helper.Instance.IncrementAchievement(achievement, steps);
    }

    private static void Complete(string achievement)
    {
        if (Authenticated)
            GPGS_Helper.Instance.ReportAchievement(achievement, 100);
    }

    private static void Event(string gameEvent, int amount)
    {
        if (Authenticated)
            GPGS_Helper.Instance.IncrementEvent(gameEvent, amount);
    }
}
