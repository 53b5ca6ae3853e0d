namespace Zelvor.Content;

/// <summary>The whole game, as a host is given it.</summary>
public static class ZelvorGame
{
    public const string FirstScene = StartMenu.Name;

    public static GameDefinition Definition { get; } = new()
    {
        Scenes = [StartMenu.Definition],
        Controls = Controls.Map,
    };
}
