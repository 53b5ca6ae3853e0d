namespace Zelvor.Engine;

/// <summary>A passing sight that the spawner plays by its template's name, and removes after that many seconds.</summary>
public sealed record Effect(Template Template, float Seconds);
