/*
 * Gathers the foes' templates in one place and joins their picture paths and sounds into two
 * lists; a new foe needs its template, its art and its sounds entered separately, as nothing
 * derives one from another.
 */
namespace Zelvor.Content;

/// <summary>Every foe there is, with the pictures and sounds a level needs ready for them.</summary>
public static class Creatures
{
    /// <summary>
    /// The Content prefix is needed wherever a property shares its class's name, since the bare
    /// name would mean the property itself.
    /// </summary>
    public static Template Biter => Content.Biter.Template;

    public static Template SpikyFlyer => Content.SpikyFlyer.Template;

    public static Template StaffHitter => Content.StaffHitter.Template;

    public static Template FlyingCaster => SorcererOwl.Template;

    public static Template Mummy => Content.Mummy.Template;

    public static Template StoneCaster => StoneMask.Template;

    public static Template Spitter => Content.Spitter.Template;

    public static Template Monkey => Content.SwampMonkey.Template;

    public static Template HangingMonkey => Content.SwampMonkey.Hanging;

    public static Template Scorpion => Content.Scorpion.Template;

    public static Template FireSpirit => Content.FireSpirit.Template;

    public static IReadOnlyList<string> Art { get; } =
        [Creature.Art, Content.Biter.Art, Content.SpikyFlyer.Art, Content.StaffHitter.Art, SorcererOwl.Art, Content.Mummy.Art, StoneMask.Art,
        Content.Spitter.Art, Content.SwampMonkey.Art, Content.Scorpion.Art, Content.FireSpirit.Art];

    /// <summary>
    /// Put together afresh on each read, unlike Art, which is filled once.
    /// </summary>
    public static IReadOnlyList<Sound> Sounds => [.. CreatureSounds.Biter, .. CreatureSounds.SpikyFlyer, .. CreatureSounds.StaffHitter, .. CasterSounds.All,
        .. SwampFoeSounds.All, .. DesertFoeSounds.All];
}
