/*
 * Lays out Level1_2 in each theme, runs it and compares the sprites in use with the painted pieces
 * of the scene's own sheets.
 */
using Zelvor.Desktop;

namespace Zelvor.Tests;

public sealed class ThemesTests : Sandbox
{
    public static TheoryData<string> Themes => ["cave", "hollow tree", "swamp", "temple"];

    /// <summary>Dresses a hilly level with gaps and cliffs, where every kind of scenery finds a place, and looks at what it drew.</summary>
    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_piece_of_scenery_is_painted_on_the_sheets_that_its_level_loads(string name)
    {
        Theme theme = name switch
        {
            "cave" => new Cave(),
            "hollow tree" => new HollowTree(),
            "swamp" => new Swamp(),
            _ => new Temple(),
        };
        var scene = Levels.Define(name, theme, Level1_2.Layout);
        // A piece counts as painted if at least one pixel value is above zero, so using a blank
        // one fails below.
        var painted = scene.Art.SelectMany(Machine.Assets.SheetsIn).SelectMany(
            sheet => SheetReader.Read(Machine.Assets, sheet, scale: 0.25f)!.Where(piece => piece.Pixels.Any(value => value > 0)),
            (sheet, piece) => new Sprite(sheet, piece.Name));
        Open(scene);
        Seconds(1);

        var used = Stage.Scene.FindAll<SpriteRenderer>().Select(renderer => renderer.Sprite).OfType<Sprite>().ToArray();
        // Keeps the next check from passing on a level that drew no scenery.
        Assert.Contains(used, sprite => sprite.Sheet.StartsWith(theme.Art, StringComparison.Ordinal));
        // Painted sprites are made from sheet and name alone, so the pivot is cleared before
        // comparing.
        Assert.Empty(used.Select(sprite => sprite with { Pivot = null }).Except(painted));
    }
}
