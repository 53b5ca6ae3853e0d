namespace Zelvor.Playtest;

// What the pilot counts as it plays, to weigh a level's balance: arrows loosed, kills, blows taken, what he ends with.
public sealed partial class Pilot
{
    private readonly List<float> blows = [];
    private int heldHealth = -1;

    /// <summary>Arrows loosed in the whole level, and those loosed while a boss was up.</summary>
    public int Arrows { get; private set; }

    public int ArrowsAtBosses { get; private set; }

    /// <summary>Every fall of his health from one frame to the next, as a share of his whole health.</summary>
    public IReadOnlyList<float> Blows => blows;

    /// <summary>Foes the level counts as defeated.</summary>
    public static int Kills => GerenciadorFase.inimigosDerrotados;

    public static int HeroLevel => JogadorStatus.instance.Exists() ? JogadorStatus.instance.level : 0;

    public int Coins => PainelInventory.InScene(stage.Scene)?.moeda ?? 0;

    /// <summary>What the level's play came to, for a report.</summary>
    public Tally Count() => new(HeroLevel, Coins, Arrows, Kills, ArrowsAtBosses, [.. blows], MissedKeys(), Worn());

    /// <summary>The level's keys that its table does not hold as taken.</summary>
    private List<string> MissedKeys() => SystemFasesSave.instance?.fases.Exists(level => level.name == stage.Scene.Name) == true
        ? [.. new[] { "key 1", "key 2", "key 3" }.Where(key => !IsTakenKey(key))]
        : [];

    /// <summary>The ids of what he wears, bow first.</summary>
    private List<int> Worn() => PainelInventory.InScene(stage.Scene)?.setItenList.Select(item => item.itemId).ToList() ?? [];

    private void CountLoosed()
    {
        Arrows++;
        if (BossAtHand() is { Enabled: true })
            ArrowsAtBosses++;
    }

    /// <summary>Notes a blow whenever his health has fallen since the last frame; a death's fall counts too.</summary>
    private void WatchHealth()
    {
        if (JogadorMovimento.status is not { maxHP: > 0 } status)
            return;
        if (heldHealth >= 0 && status.hpAtual < heldHealth)
            blows.Add((heldHealth - status.hpAtual) / (float)status.maxHP);
        heldHealth = status.hpAtual;
    }
}

/// <summary>What a level's play came to: the hero's level and coins at its end, the arrows, kills and blows on the way.</summary>
/// <param name="Blows">Each fall of his health, as a share of his whole health.</param>
/// <param name="Missed">The keys of the level not taken.</param>
/// <param name="Worn">The ids of what he wears at its end, bow first.</param>
public sealed record Tally(int Level, int Coins, int Arrows, int Kills, int ArrowsAtBosses, IReadOnlyList<float> Blows, IReadOnlyList<string> Missed, IReadOnlyList<int> Worn)
{
    public float ArrowsAKill => Kills == 0 ? 0 : (Arrows - ArrowsAtBosses) / (float)Kills;

    /// <summary>The middle blow's share of his health, which a few great or small ones do not move.</summary>
    public float TypicalBlow => Blows.Count == 0 ? 0 : Blows.Order().ElementAt(Blows.Count / 2);

    public float DamageTaken => Blows.Sum();
}
