namespace Zelvor.Content;

/// <summary>What a player would wear on reaching a level: his world's guarding set once he has met its shops, the last world's before.</summary>
/// <remarks>A scene opened at once dresses its throw-away hero so, that it plays as the campaign would.</remarks>
public static class LevelKit
{
    private const int LevelsPerWorld = 8;

    /// <summary>The level of a world after whose first win its armoury has been met.</summary>
    private const int ShopsMetAt = 3;

    /// <summary>The first set of each of the first three worlds, the one that guards best: bow, helmet, armour, belt, trousers and boots.</summary>
    private static readonly int[][] Guarding = [[6, 1, 2, 3, 4, 5], [28, 23, 24, 25, 26, 27], [47, 42, 43, 44, 45, 46]];

    /// <summary>The ids of what a hero who has won that many ordinary levels wears, bow first.</summary>
    public static IReadOnlyList<int> Worn(int reached)
    {
        if (reached <= 0)
            return [];

        var (world, number) = ((reached - 1) / LevelsPerWorld, ((reached - 1) % LevelsPerWorld) + 1);
        var set = Math.Min(number >= ShopsMetAt ? world : world - 1, Guarding.Length - 1);
        return set < 0 ? [] : Guarding[set];
    }
}
