namespace Zelvor.Engine;

/// <summary>One player in a tune.</summary>
/// <param name="Level">The peak of one note beside the other players'.</param>
/// <param name="Pan">Where the player sits, from -1 on the left to 1 on the right.</param>
/// <param name="StrumSeconds">The time from each note of a chord to the next.</param>
public sealed record Part(string Name, Instrument Instrument, float Level, float Pan = 0, float StrumSeconds = 0);
