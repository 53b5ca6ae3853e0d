using Zelvor.Desktop;

namespace Zelvor.Tests;

/// <summary>Each world's look dresses a long walk with pieces that its sheets paint, whichever of them chance picks.</summary>
public sealed class ThemesTests : Sandbox
{
    public static TheoryData<string> Names => ["forest", "desert", "catacomb", "cave", "hollow tree", "swamp", "temple"];

    private static readonly Dictionary<string, Theme> Themes = new()
    {
        ["forest"] = new Forest(),
        ["desert"] = new Desert(),
        ["catacomb"] = new Catacomb(),
        ["cave"] = new Cave(),
        ["hollow tree"] = new HollowTree(),
        ["swamp"] = new Swamp(),
        ["temple"] = new Temple(),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_piece_that_a_theme_puts_round_a_level_is_painted_on_the_sheets_that_the_level_loads(string name)
    {
        var theme = Themes[name];
        // The walk borrowed from the second level brings its own landmarks, so it loads their sheet as that level does.
        var level = Levels.Define(name, theme, Level1_2.Layout, "landmarks/1-2");
        var painted = level.Art.SelectMany(Machine.Assets.SheetsIn).SelectMany(
            sheet => SheetReader.Read(Machine.Assets, sheet, scale: 0.25f)!.Where(piece => piece.Pixels.Any(value => value > 0)),
            (sheet, piece) => new Sprite(sheet, piece.Name));
        Open(level);
        Seconds(1);

        var ground = theme.Ground;
        Sprite?[] used =
        [
            .. Stage.Scene.FindAll<IPictured>().Select(pictured => pictured.Sprite),
            ground.Fill, ground.Top?.Sprite, ground.Wall?.Sprite, ground.Underside?.Sprite,
        ];

        var themed = used.OfType<Sprite>().Where(sprite => sprite.Sheet.StartsWith(theme.Art, StringComparison.Ordinal)).ToArray();
        Assert.True(themed.Length > 20, $"{name} put only {themed.Length} pieces of its own");
        Assert.Empty(used.OfType<Sprite>().Select(sprite => sprite with { Pivot = null }).Except(painted));
    }
}
