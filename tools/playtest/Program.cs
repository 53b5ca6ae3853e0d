/*
 * Builds a command line of verbs and runs the one typed, each verb method making a command and
 * tying it to the class that does its work. Playing wraps nearly all of them: it adds the seed and
 * folder options, opens a Trial for the run, hands it to the verb's own code and turns the trial's
 * outcome into the exit code. Listing the scenes needs no trial, so that verb sets its action
 * directly. Main makes the commands before parsing, so the scene and route tables are read at each
 * start, whichever verb is typed.
 */
using System.CommandLine;

namespace Zelvor.Playtest;

/// <summary>The team's bench: it plays the game without a person, and exits 0 only when what it checks holds.</summary>
internal static class Program
{
    /// <summary>
    /// Stays a constant because the verbs that take it test for it with "is All", a pattern that
    /// accepts nothing else.
    /// </summary>
    private const string All = "all";

    /// <summary>
    /// One option object is shared by the verbs that Playing wraps. Values are looked up by the
    /// object, so the one added to a verb must be the one read back.
    /// </summary>
    private static readonly Option<int> Seed =
        new("--seed") { Description = "Seeds the game's chance.", DefaultValueFactory = _ => 1 };

    /// <summary>
    /// Has no default value, so when left out it reads as null, and Trial is given that null;
    /// --cloud works the same way.
    /// </summary>
    private static readonly Option<string> Data = new("--data")
    {
        HelpName = "DIR",
        Description = "The folder for saves and preferences; a throw-away one by default.",
        Validators = { CommandLine.MustNotBeEmpty },
    };

    private static readonly Option<string> Cloud = new("--cloud")
    {
        HelpName = "DIR",
        Description = "The games service's folder; inside the data folder by default, as in the game.",
        Validators = { CommandLine.MustNotBeEmpty },
    };

    /// <summary>
    /// Shared like the options above: a verb that reads it must also list it among its command's
    /// own symbols.
    /// </summary>
    private static readonly Argument<string> Scene = new("SCENE") { Validators = { CommandLine.MustNameScene } };

    private static IEnumerable<string> SceneNames => ZelvorGame.Definition.Scenes.Select(scene => scene.Name);

    private static int Main(string[] args) =>
        CommandLine.Run(
            new RootCommand("Plays Zelvor without a person.") { ScenesVerb(), SlotsVerb(), RouteVerb(), CampaignVerb(), SpotsVerb(), MapVerb(), ShotVerb(), ShopVerb(), PosesVerb(), WardrobeVerb(), BagVerb(), CreaturesVerb(), SpellsVerb(), MonkeyVerb(), BenchVerb() },
            args);

    private static Command ScenesVerb()
    {
        Command verb = new("scenes", "Prints every scene's name.");
        verb.SetAction(_ => Console.WriteLine(string.Join(Environment.NewLine, SceneNames)));
        return verb;
    }

    private static Command SlotsVerb() => Playing(
        new Command("slots", "Prints each save slot as the game reads it: name, level, coins and the levels open."),
        (_, trial) => Slots.Print(trial));

    private static Command RouteVerb()
    {
        // The names are copied when the verb is built, so a level without a route is refused while
        // parsing and never reaches the lookup in RoutePlay.
        var scenes = new Argument<string>("SCENE|all").AcceptOnlyFromAmong([.. Routes.ByLevel.Keys, All]);
        return Playing(new Command("route", "Plays a level along its route; prints won or not, seconds, keys and deaths.") { scenes }, (given, trial) =>
        {
            // "all" lets each key through, while a level's name lets through just its own. The
            // levels share one trial, and a level that is not won does not end the loop.
            foreach (var scene in Routes.ByLevel.Keys.Where(name => given.GetValue(scenes) is All || given.GetValue(scenes) == name))
                RoutePlay.Play(trial, scene);
        });
    }

    private static Command CampaignVerb()
    {
        Option<string> until = new("--until")
        {
            HelpName = "SCENE",
            Description = "Stops once this level is won.",
        };
        // "all" is left out here, since the campaign stops at a single level; without the option
        // the value is null and is passed on so.
        until.AcceptOnlyFromAmong([.. Routes.ByLevel.Keys]);
        return Playing(
            new Command("campaign", "Plays from the start menu and a new slot on, through the real screens; prints a line a level.") { until },
            (given, trial) => CampaignPlay.Play(trial, given.GetValue(until)));
    }

    private static Command SpotsVerb()
    {
        // Several names may follow one --after, as in "--after A B". The option goes on taking
        // bare words, so a scene typed behind them would count as another widget; it belongs
        // before the option.
        Option<string[]> after = new("--after")
        {
            HelpName = "NAME",
            Description = "Clicks these widgets in turn first.",
            AllowMultipleArgumentsPerToken = true,
        };
        return Playing(
            new Command("spots", "Prints the name of each widget that can be clicked on a screen, and its middle in window pixels.") { Scene, after },
            (given, trial) => Spots.Print(trial, given.GetRequiredValue(Scene), given.GetValue(after) ?? []));
    }

    private static Command MapVerb()
    {
        Argument<string> file = new("FILE") { Validators = { CommandLine.MustNotBeEmpty } };
        return Playing(
            new Command("map", "Saves a PNG of a whole level, through the real renderer, with its landmarks named.") { Scene, file },
            (given, trial) => LevelMap.Take(trial, given.GetRequiredValue(Scene), given.GetRequiredValue(file)));
    }

    private static Command ShotVerb()
    {
        Argument<string> file = new("FILE") { Validators = { CommandLine.MustNotBeEmpty } };
        // The 2f makes this a float option, so fractions of a second are accepted.
        var at = Amount("--at", "The moment, in seconds from the scene's opening.", 2f);
        Option<string> won = new("--won")
        {
            HelpName = "LEVEL",
            Description = "Opens the scene on a slot that has won every level up to this one, with all their keys.",
        };
        return Playing(
            new Command("shot", "Saves a PNG of a scene, through the real renderer.") { Scene, file, at, won },
            (given, trial) => Shot.Take(
                trial, given.GetRequiredValue(Scene), given.GetValue(at), given.GetRequiredValue(file), given.GetValue(won)));
    }

    private static Command ShopVerb()
    {
        Argument<string> folder = new("DIR") { Validators = { CommandLine.MustNotBeEmpty } };
        // A flag that reads false when absent. ShopVisit adds "-pt" to the file names when it is
        // set, so both languages' pictures can share a folder.
        Option<bool> portuguese = new("--pt") { Description = "Shows the shop in Brazilian Portuguese." };
        return Playing(
            new Command("shop", "Saves PNGs of a visit to a shop: the welcome, a ware tried on, a refusal, a group change and a sale.") { Scene, folder, portuguese },
            (given, trial) => ShopVisit.Take(trial, given.GetRequiredValue(Scene), given.GetRequiredValue(folder), given.GetValue(portuguese)));
    }

    private static Command PosesVerb()
    {
        Argument<string> file = new("FILE") { Validators = { CommandLine.MustNotBeEmpty } };
        return Playing(
            new Command("poses", "Saves a PNG of the hero's moves, a row of moments each, through the real renderer.") { file },
            (given, trial) => Poses.Take(trial, given.GetRequiredValue(file)));
    }

    private static Command WardrobeVerb()
    {
        Argument<string> file = new("FILE") { Validators = { CommandLine.MustNotBeEmpty } };
        return Playing(
            new Command("wardrobe", "Saves a PNG of the hero in every set of equipment and with every bow, through the real renderer.") { file },
            (given, trial) => Wardrobe.Take(trial, given.GetRequiredValue(file)));
    }

    private static Command BagVerb()
    {
        Argument<string> file = new("FILE") { Validators = { CommandLine.MustNotBeEmpty } };
        return Playing(
            new Command("bag", "Saves PNGs of the bag in a level: a pop-up, a drag, and the hero dressed by it (FILE-info, -drag, -worn).") { file },
            (given, trial) => BagShow.Take(trial, given.GetRequiredValue(file)));
    }

    private static Command CreaturesVerb()
    {
        Argument<string> file = new("FILE") { Validators = { CommandLine.MustNotBeEmpty } };
        return Playing(
            new Command("creatures", "Saves a PNG of every foe's moves, a row of moments each, through the real renderer.") { file },
            (given, trial) => CreatureSheet.Take(trial, given.GetRequiredValue(file)));
    }

    private static Command SpellsVerb()
    {
        Argument<string> folder = new("DIR") { Validators = { CommandLine.MustNotBeEmpty } };
        return Playing(
            new Command("spells", "Saves PNGs of the foes' spells flying, bursting and striking, in the forest.") { folder },
            (given, trial) => SpellShow.Take(trial, given.GetRequiredValue(folder)));
    }

    private static Command MonkeyVerb()
    {
        var scenes = new Argument<string>("SCENE|all").AcceptOnlyFromAmong([.. SceneNames, All]);
        // The count applies to each scene, so "all" plays it once for every scene; 0 is accepted.
        var frames = Amount("--frames", "Frames to play in each scene.", 10_000);
        return Playing(new Command("monkey", "Plays with random keys, pad and pointer.") { scenes, frames }, (given, trial) =>
        {
            foreach (var scene in SceneNames.Where(name => given.GetValue(scenes) is All || given.GetValue(scenes) == name))
                Monkey.Play(trial, scene, given.GetValue(frames));
        });
    }

    private static Command BenchVerb() => Playing(
        new Command("bench", "Times simulating and drawing a frame, beside an empty window's.") { Scene },
        (given, trial) => Bench.Measure(trial, given.GetRequiredValue(Scene)));

    /// <summary>
    /// The type comes from the usual value: 2f gives a float option, 10_000 an int one.
    /// </summary>
    private static Option<T> Amount<T>(string name, string description, T usual)
        where T : struct, INumber<T>
    {
        Option<T> option = new(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Only a number that parses is judged here; text such as "abc" is left to the parser's
            // own conversion error. "-1" is refused as negative, "NaN" as not finite, and "0"
            // passes.
            if (T.TryParse(given.Tokens.FirstOrDefault()?.Value, null, out var n) && (T.IsNegative(n) || !T.IsFinite(n)))
                given.AddError($"{name} must be a number from 0 up.");
        });
        return option;
    }

    /// <summary>
    /// The verb arrives with its own arguments and leaves with the shared options and an action;
    /// play need not return anything, as failure is read from the trial.
    /// </summary>
    private static Command Playing(Command verb, Action<ParseResult, Trial> play)
    {
        verb.Add(Seed);
        verb.Add(Data);
        verb.Add(Cloud);
        verb.SetAction(given =>
        {
            // Made when the verb runs, not when it is built, so one trial exists per run and is
            // disposed even if play throws.
            using var trial = new Trial(given.GetValue(Seed), given.GetValue(Data), given.GetValue(Cloud));
            play(given, trial);
            // Read after play has ended, so a failure in any of several scenes decides the exit
            // code of the whole run.
            return trial.HasFailed ? CommandLine.Failure : 0;
        });
        return verb;
    }
}
