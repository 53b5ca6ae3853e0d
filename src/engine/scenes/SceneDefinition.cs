namespace Zelvor.Engine;

/// <summary>A scene's name, the function that builds it, and the media to have ready before it opens.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>Sheets, or whole folders of them, below <c>assets/art</c>.</summary>
    public IReadOnlyList<string> Art { get; init; } = [];

    public IReadOnlyList<Sound> Sounds { get; init; } = [];
}
