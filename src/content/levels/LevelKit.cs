namespace Zelvor.Content;

/// <summary>
/// What a player would wear on reaching a level: the best bow that his level lets him draw, and his world's guarding set once
/// he has met its armoury, the last world's before.
/// </summary>
/// <remarks>A scene opened at once dresses its throw-away hero so, that it plays as the campaign would.</remarks>
public static class LevelKit
{
    private const int LevelsPerWorld = 8;

    /// <summary>The level of a world after whose first win its armoury has been met.</summary>
    private const int ShopsMetAt = 3;

    /// <summary>The first set of each of the first three worlds, the one that guards best: helmet, armour, belt, trousers and boots.</summary>
    private static readonly int[][] Guarding = [[1, 2, 3, 4, 5], [23, 24, 25, 26, 27], [42, 43, 44, 45, 46]];

    /// <summary>The bows of the first three worlds, weakest first, with the level that each asks.</summary>
    private static readonly (int Id, int Level)[] Bows = [(6, 2), (12, 3), (18, 4), (28, 10), (34, 11), (40, 12), (47, 18), (53, 19), (59, 20)];

    /// <summary>The ids of what a hero who has won that many ordinary levels wears, bow first.</summary>
    /// <remarks>His level is one less than the levels reached, as a scene opened at once gives him.</remarks>
    public static IReadOnlyList<int> Worn(int reached)
    {
        if (reached <= 0)
            return [];

        var (world, number) = ((reached - 1) / LevelsPerWorld, ((reached - 1) % LevelsPerWorld) + 1);
        var set = Math.Min(number >= ShopsMetAt ? world : world - 1, Guarding.Length - 1);
        var bow = Bows.LastOrDefault(bow => bow.Level <= reached - 1).Id;
        return [bow, .. set < 0 ? [0, 0, 0, 0, 0] : Guarding[set]];
    }
}
