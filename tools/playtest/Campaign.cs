using System.Diagnostics;
using static System.FormattableString;

namespace Zelvor.Playtest;

/// <summary>Plays the game from its start menu on a new slot, through the real screens, and each level along its route.</summary>
/// <remarks>
/// On the menus it has only a player's keys, pad and pointer; in a level it hands over to the pilot. Each screen is
/// worked with one device, which a chooser picks, so that every screen is shown to work with each of them.
/// </remarks>
public sealed class Campaign
{
    /// <summary>How long a screen may take to show what a player is waiting for, in seconds of play.</summary>
    private const float Patience = 20;

    /// <summary>A look at each line of the story before pressing on, as a hasty player would take.</summary>
    private const float LookAtALine = 0.6f;

    /// <summary>A look at the win panel before pressing on.</summary>
    private const float ReadThePanel = 0.5f;

    private readonly Stage stage;
    private readonly Func<Device> choose;
    /// <summary>Lines of an elder's talk at most, beyond which the pilot takes it to be stuck.</summary>
    private const int LongestTalk = 40;

    private readonly List<Run> runs = [];
    private readonly HashSet<string> heard = [];
    private readonly HashSet<string> shopsThisTrip = [];
    private readonly Shopper shopper;
    private int world = 1;
    private string? slot;

    /// <summary>The coins he had when he last walked to the shops from a world's menu, so that he goes again only with more.</summary>
    private int coinsAtLastTrip = -1;

    /// <param name="setOfChoice">Which of each world's three sets of armour he buys: 0 to 2.</param>
    public Campaign(Stage stage, Func<Device> choose, int setOfChoice)
    {
        this.stage = stage;
        this.choose = choose;
        Hands = new MenuHands(stage);
        shopper = new Shopper(stage, Hands, setOfChoice);
    }

    public MenuHands Hands { get; }

    /// <summary>The levels played so far, in order.</summary>
    public IReadOnlyList<Run> Levels => runs;

    /// <summary>Why the campaign stopped short, or null while it has not.</summary>
    public string? Trouble { get; private set; }

    /// <summary>Every open level has been won, and no world beyond is open.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Seconds of play so far, on the menus and in the levels.</summary>
    public float Seconds => Hands.Seconds + runs.Sum(run => run.Seconds);

    /// <summary>Plays on until that level is won, or to the end; each level is reported as it is done.</summary>
    public static Campaign Play(Stage stage, int seed, string? until, Action<Run> report)
    {
        var chance = new System.Random(seed);
        var devices = Enum.GetValues<Device>();
        var campaign = new Campaign(stage, () => devices[chance.Next(devices.Length)], chance.Next(3));
        while (campaign.Trouble is null && !campaign.HasEnded && !(until is not null && campaign.runs.Exists(run => run.Level == until)))
        {
            var played = campaign.runs.Count;
            campaign.Step();
            if (campaign.runs.Count > played)
                report(campaign.runs[^1]);
        }

        if (until is not null && !campaign.runs.Exists(run => run.Level == until))
            campaign.Trouble ??= $"the campaign ended before {until}";
        return campaign;
    }

    /// <summary>Works the screen shown until it leads to another: a menu by one device, or a level by its route.</summary>
    public void Step()
    {
        if (Trouble is not null || HasEnded)
            return;

        Hands.Device = choose();
        var scene = stage.Scene.Name;
        Trouble = scene switch
        {
            StartMenu.Name => Press("menu_play"),
            SlotSelect.Name => MakeAndOpenSlot(),
            Intro.Name => PassIntro(),
            WorldMap.Name => Press($"place-{world}"),
            _ when WorldMenus.All.Any(menu => menu.Name == scene) => ChooseLevel(),
            _ when Routes.ByLevel.ContainsKey(scene) => PlayLevel(scene),
            _ when Enumerable.Range(1, LevelTable.Worlds).Any(number => LevelTable.ElderName(number) == scene) => HearTheElder(scene),
            Content.Shop.Armoury or Content.Shop.Bowyer => BuyAndGoOut(scene),
            ShopVillage.Name => VisitTheVillage(),
            _ => $"the campaign does not know what to do on {scene}",
        };

        if (Trouble is null && !HasEnded && !Hands.Await(() => stage.Scene.Name != scene, Patience))
            Trouble = $"{scene} did not lead on by the {Hands.Device}";
    }

    private string? Press(string name) =>
        Hands.Await(name, Patience) is { } widget ? Hands.Press(widget) : $"{name} cannot be pressed on {stage.Scene.Name}";

    /// <summary>Picks the first empty slot, accepts the name offered, and opens the game it made.</summary>
    private string? MakeAndOpenSlot()
    {
        if (slot is null)
        {
            if (!Hands.Await(() => Cards().Any(), Patience))
                return "the slot screen shows no card";
            slot = Cards().FirstOrDefault(card => card.Owner.FindChild("face/empty")!.IsActive)?.Owner.Name;
            if (slot is null)
                return "every slot is taken";
            if ((Press(slot) ?? Press("create_ok")) is { } trouble)
                return trouble;
            if (!Hands.Await(() => stage.Scene.Find($"CanvasSelect/slots/{slot}/face/info")!.IsActive, Patience))
                return $"{slot} shows no game after its creation";
        }

        return Press(slot);
    }

    private IEnumerable<Widget> Cards() =>
        stage.Ui.Clickable.Where(widget => widget.Owner.Name.StartsWith("slot", StringComparison.Ordinal) && widget.Owner.FindChild("face/empty") is not null);

    /// <summary>Reads the story through, pressing on at each line: once to show it whole, once to go on.</summary>
    private string? PassIntro()
    {
        for (var presses = 0; stage.Scene.Name == Intro.Name && presses < 3 * Intro.LineCount; presses++)
        {
            Hands.Frames((int)(LookAtALine / Clock.Step));
            Hands.PressAnything();
        }

        return null;
    }

    /// <summary>Opens the world's first open level not yet won; with none, goes on to the next world if the map opens it.</summary>
    private string? ChooseLevel()
    {
        if (!Hands.Await(() => Tiles().Any(), Patience))
            return $"{stage.Scene.Name} shows no level that can be opened";

        // With coins enough for something he means to wear, he goes to the shops first.
        var coins = SystemSaveGame.playerData.moeda;
        if (coins != coinsAtLastTrip && Hands.Find("select_shop") is { } shops && (shopper.WantsFrom(armoury: true) || shopper.WantsFrom(armoury: false)))
        {
            coinsAtLastTrip = coins;
            return Hands.Press(shops);
        }

        if (Tiles().FirstOrDefault(tile => !runs.Exists(run => run.Level == NameOn(tile))) is { } next)
            return Hands.Press(next);

        // Every level won, the temple opens on all the world's keys, and the elder waits for whoever has not heard him.
        // A temple or an elder not yet made only brings the makers' note, which a player who has read it does not press for again.
        if (Hands.Find("select_temple") is { } temple && IsMade(LevelTable.TempleName(world)) && !runs.Exists(run => run.Level == LevelTable.TempleName(world)))
            return Hands.Press(temple);
        if (Hands.Find("select_elder") is { } elder && IsMade(LevelTable.ElderName(world)) && !heard.Contains(LevelTable.ElderName(world)))
            return Hands.Press(elder);

        world++;
        if (Press("select_map") is { } trouble)
            return trouble;
        if (!Hands.Await(() => stage.Scene.Name == WorldMap.Name, Patience))
            return $"the map did not open from {stage.Scene.Name}";

        // A world that the map shows closed, or past the last, is the end of what can be played.
        HasEnded = Hands.Await($"place-{world}", 2) is null;
        return null;
    }

    private bool IsMade(string scene) => stage.Game.FindScene(scene) is not null;

    private IEnumerable<Widget> Tiles() =>
        stage.Ui.Clickable.Where(widget => widget.Owner.Name.StartsWith("level-", StringComparison.Ordinal));

    private static string NameOn(Widget tile) => tile.Owner.Children[0].Get<Label>().Text;

    /// <summary>Listens to the elder, pressing on at each line as it is shown, until the talk's end leads away.</summary>
    private string? HearTheElder(string scene)
    {
        heard.Add(scene);
        for (var lines = 0; stage.Scene.Name == scene && lines < 2 * LongestTalk; lines++)
        {
            // The talk's end may lead away while he reads, and a press then would fall on the menu it leads to.
            Hands.Frames((int)(LookAtALine / Clock.Step));
            if (stage.Scene.Name == scene)
                Hands.PressAnything();
        }

        return null;
    }

    /// <summary>Buys at the counter what he means to wear, puts it on, and goes back out to the village.</summary>
    private string? BuyAndGoOut(string scene)
    {
        shopsThisTrip.Add(scene);
        return shopper.BuyAtTheCounter() ?? Press("shop_village");
    }

    /// <summary>Walks to the door of a shop that sells something he wants and has not been into on this trip, and goes in; else walks out.</summary>
    private string? VisitTheVillage()
    {
        (string Scene, string Door, bool Armoury)[] shops = [(Content.Shop.Bowyer, "bowyer", false), (Content.Shop.Armoury, "armoury", true)];
        var (shop, door, _) = shops.FirstOrDefault(shop => !shopsThisTrip.Contains(shop.Scene) && shopper.WantsFrom(shop.Armoury));
        if (shop is null)
        {
            shopsThisTrip.Clear();
            return WalkOutOfTheVillage();
        }

        stage.RunFrame();
        var pilot = new Pilot(stage, [Routes.GoTo(door)]);
        while (pilot.Current is not null && pilot.Trouble is null && pilot.Seconds < Patience)
            pilot.PlayFrame();
        if (pilot.Trouble is not null || pilot.Current is not null)
            return $"the hero did not get to the {door}'s door: {pilot.Trouble ?? "out of time"}";

        // At the door its prompt shows, and going up goes in.
        var devices = stage.Input.Devices;
        devices.SetKey(Key.W, true);
        var entered = Hands.Await(() => stage.Scene.Name != ShopVillage.Name, Patience);
        devices.SetKey(Key.W, false);
        return entered ? null : $"the {door}'s door did not let the hero in";
    }

    /// <summary>Walks the hero right through the shop village, past its post, until he is walked out to the map.</summary>
    private string? WalkOutOfTheVillage()
    {
        var devices = stage.Input.Devices;
        devices.SetKey(Key.D, true);
        var left = Hands.Await(() => stage.Scene.Name != ShopVillage.Name, Patience);
        devices.SetKey(Key.D, false);
        return left ? null : "the hero did not walk out of the shop village";
    }

    /// <summary>Plays the level by its route, and presses on from the win panel.</summary>
    private string? PlayLevel(string level)
    {
        stage.RunFrame();

        // What a chest, a foe or the shop gave him that beats what he wears goes on before he sets off.
        if (shopper.Dress() is { } trouble)
            return $"{level}: {trouble}";

        var start = Stopwatch.GetTimestamp();
        var pilot = new Pilot(stage, Routes.ByLevel[level]);
        while (!pilot.IsOver && pilot.Seconds < Pilot.LongestFlight)
            pilot.PlayFrame();

        // A frame more, in which the pilot lets go of the keys, which would otherwise steer the focus on the panels.
        pilot.PlayFrame();

        runs.Add(new Run(level, pilot.HasWon, pilot.Seconds, pilot.Keys, pilot.Deaths, pilot.Count(), Stopwatch.GetElapsedTime(start).TotalSeconds));
        if (!pilot.HasWon)
            return $"{level} was not won: {pilot.Trouble ?? $"out of time at {pilot.Current}"}";

        // A first win of some levels goes on by itself, to a shop or to the world's elder; the others wait on the win panel.
        if (!Hands.Await(() => stage.Scene.Name != level || Hands.Find("Proximo") is not null, Patience))
            return $"{level} showed no win panel";

        // He reads the panel a moment first, as a player does, by when a win that goes on by itself has begun to leave.
        Hands.Frames((int)(ReadThePanel / Clock.Step));
        return stage.Scene.Name != level || CarregarCenas.carregandoCena ? null : Press("Proximo");
    }
}

/// <summary>How one level of a campaign went.</summary>
/// <param name="Simulated">Real seconds that its play took to simulate.</param>
public sealed record Run(string Level, bool Won, float Seconds, int Keys, int Deaths, Tally Tally, double Simulated)
{
    public override string ToString() =>
        Invariant($"{Level}: {(Won ? "won" : "not won")}, {Seconds:0.0} s, keys {Keys}{(Tally.Missed.Count > 0 ? $" (not {string.Join(", ", Tally.Missed)})" : "")}, deaths {Deaths}; ")
        + Invariant($"hero level {Tally.Level}, {Tally.Coins} coins, wearing {string.Join(" ", Tally.Worn.Where(id => id > 0))}; ")
        + Invariant($"{Tally.Kills} kills at {Tally.ArrowsAKill:0.0} arrows each{(Tally.ArrowsAtBosses > 0 ? Invariant($", {Tally.ArrowsAtBosses} arrows at bosses") : "")}; ")
        + Invariant($"{Tally.Blows.Count} blows, typically {Tally.TypicalBlow:P0} of his health, {Tally.DamageTaken:0.0} healths in all; simulated in {Simulated:0.0} s");
}
