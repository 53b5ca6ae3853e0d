/*
 * Declares the command-line options with their validators, then hands the command to
 * CommandLine.Run, which invokes the action only if parsing found no error. The action makes the
 * data folder, chooses the games folder from it and the optional cloud path, and calls Play, which
 * blocks until the player quits.
 */
using System.CommandLine;
using Zelvor.Content;

namespace Zelvor.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // DoNotVerify gives the path even where the folder does not exist yet; without it the
        // result would be empty, leaving just the relative path "Zelvor".
        Option<string> data = new("--data")
        {
            HelpName = "DIR",
            Description = "The folder for saves and preferences.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Zelvor"),
        };
        Option<string> scene = new("--scene")
        {
            HelpName = "NAME",
            Description = "The scene to open.",
            DefaultValueFactory = _ => ZelvorGame.FirstScene,
        };
        Option<string?> cloud = new("--cloud")
        {
            HelpName = "DIR",
            Description = "The games service's folder, which a shared folder carries between machines.",
        };
        data.Validators.Add(CommandLine.MustNotBeEmpty);
        cloud.Validators.Add(CommandLine.MustNotBeEmpty);
        scene.Validators.Add(CommandLine.MustNameScene);

        RootCommand game = new("Zelvor, the archer.") { data, cloud, scene };
        game.SetAction(given =>
        {
            var folder = new DataFolder(given.GetRequiredValue(data));
            Play(folder, GamesFolder.Choose(folder, given.GetValue(cloud)), given.GetRequiredValue(scene));
        });
        return CommandLine.Run(game, args);
    }

    private static void Play(DataFolder data, string cloud, string scene)
    {
        var games = GamesFolder.Service(cloud, AssetFolder.Shipped);
        var adverts = HouseReel.For(AssetFolder.Shipped);
        // Once built, the host is disposed even when Play throws, before CommandLine.Run logs the
        // failure.
        using var host = new Host(ZelvorGame.Definition, data, seed: Environment.TickCount, scene, games, adverts);
        host.Play();
    }
}
