namespace Zelvor.Game;

/// <summary>Marks an object for the level's own wiring; it does nothing itself.</summary>
public sealed class Toten : Component;
