/*
 * Holds lookup keys, each constant equal to its own name. AchievementsManager passes the same
 * strings as literals, and GPGS_Helper turns them into the service's identifiers through the
 * build's settings, so a key must match in all three places. A key without an identifier there
 * logs a warning and reports nothing.
 */
namespace Zelvor.Game;

/// <summary>The games service's names for the achievements and events that the game reports.</summary>
public static class GPGSIds
{
    /// <summary>
    /// Gains one step per five coins spent, rounded down: 12 coins give 2 steps.
    /// </summary>
    public const string achievement_ill_take_it_all = "achievement_ill_take_it_all";
    public const string achievement_treasure_hunt = "achievement_treasure_hunt";
    public const string achievement_explorer = "achievement_explorer";
    public const string achievement_rescuer_of_vornakithians = "achievement_rescuer_of_vornakithians";
    public const string achievement_revolt_of_the_green_elf = "achievement_revolt_of_the_green_elf";
    public const string achievement_one_more_chance = "achievement_one_more_chance";
    public const string achievement_furious_potato = "achievement_furious_potato";
    /// <summary>
    /// The spelling is part of the key, as ChefeGigante reports it.
    /// </summary>
    public const string achievement_florest_giant = "achievement_florest_giant";
    public const string achievement_catacomb_scorpion = "achievement_catacomb_scorpion";
    public const string achievement_monstrous_centipede = "achievement_monstrous_centipede";
    public const string achievement_100_vozev = "achievement_100_vozev";
    public const string achievement_100_indorur = "achievement_100_indorur";
    public const string achievement_forest_temple = "achievement_forest_temple";
    public const string achievement_desert_temple = "achievement_desert_temple";
    /// <summary>
    /// Takes the whole sum spent, 12 for 12 coins.
    /// </summary>
    public const string event_coins = "event_coins";
    public const string event_vornakiths = "event_vornakiths";
}
