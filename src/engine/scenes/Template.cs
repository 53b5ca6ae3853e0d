namespace Zelvor.Engine;

/// <summary>A named function that builds a fresh object, with its components and children, on an empty one.</summary>
public sealed record Template(string Name, Action<SceneObject> Build);
