using System.CommandLine;
using Zelvor.Content;

namespace Zelvor.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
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
        data.Validators.Add(CommandLine.MustNotBeEmpty);
        scene.Validators.Add(CommandLine.MustNameScene);

        RootCommand game = new("Zelvor, the archer.") { data, scene };
        game.SetAction(given => Play(new DataFolder(given.GetRequiredValue(data)), given.GetRequiredValue(scene)));
        return CommandLine.Run(game, args);
    }

    private static void Play(DataFolder data, string scene)
    {
        using var host = new Host(ZelvorGame.Definition, data, seed: Environment.TickCount, scene);
        host.Play();
    }
}
