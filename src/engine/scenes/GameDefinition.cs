/*
 * Holds a game's scenes, effects, controls and layers; Stage reads the latter two when
 * constructed, and Scene.Load finds scenes by exact name, null if none matches.
 */
namespace Zelvor.Engine;

/// <summary>Everything that makes the engine one particular game.</summary>
public sealed record GameDefinition
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public IReadOnlyList<Effect> Effects { get; init; } = [];

    public InputMap Controls { get; init; } = new();

    public LayerTable Layers { get; init; } = new();

    public SceneDefinition? FindScene(string name) => Scenes.FirstOrDefault(scene => scene.Name == name);
}
