/*
 * Opens every scene of the game's definition in turn and checks its labels and sprites, then
 * checks the text tables against the typefaces. The cases come from the definition itself, so a
 * new scene is tested without a change here.
 */
using Zelvor.Desktop;

namespace Zelvor.Tests;

public sealed class EverySceneTests : Sandbox
{
    public static TheoryData<string> Scenes => [.. ZelvorGame.Definition.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_label_is_translated_and_fits_in_both_languages(string name)
    {
        Open(ZelvorGame.Definition.FindScene(name)!);

        foreach (var language in Enum.GetValues<Linguas.LinguaLocal>())
        {
            TT_Manager.instance.ChangeLanguage(language);
            var labels = Stage.Scene.FindAll<Label>();
            // The scene stays open while the language changes, so labels must follow the change as
            // well as fit.
            Assert.DoesNotContain(labels, label => label.Text == "Text not found" || label.Layout.Overflows);
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_sprite_is_a_painted_piece_of_the_art_that_its_scene_asks_for(string name)
    {
        var scene = ZelvorGame.Definition.FindScene(name)!;
        // A piece counts as painted if any byte of it is above zero; a quarter of the scale is
        // enough to tell.
        var painted = scene.Art.SelectMany(Machine.Assets.SheetsIn).SelectMany(
            sheet => SheetReader.Read(Machine.Assets, sheet, scale: 0.25f)!.Where(piece => piece.Pixels.Any(value => value > 0)),
            (sheet, piece) => new Sprite(sheet, piece.Name));
        Open(scene);
        Seconds(1);

        // Besides what is drawn after a second, this takes the sprites held by components and the
        // skins' other looks, which may not be on the screen.
        Sprite?[] used =
        [
            .. Stage.Display.Draw().Items.ToArray().Select(item => item.Sprite),
            .. Stage.Scene.FindAll<IPictured>().Select(pictured => pictured.Sprite),
            .. Stage.Scene.FindAll<WidgetSkin>().SelectMany(skin => new[] { skin.Hovered, skin.Pressed, skin.Disabled }),
        ];

        // The painted sprites are made without a pivot, so it is cleared here to let equal sheet
        // and name match.
        Assert.Empty(used.OfType<Sprite>().Select(sprite => sprite with { Pivot = null }).Except(painted));
    }

    [Fact]
    public void Every_text_is_written_in_both_languages_with_letters_that_the_typeface_has()
    {
        Open(SceneBasics.Build);
        var manager = TT_Manager.instance;
        var texts = new[] { manager.listaMenus, manager.listaItens, manager.listaFalas, manager.listaVornakiths }
            .SelectMany(table => table!.textoList)
            .SelectMany(entry => new[] { entry.textEN, entry.textPT })
            .Append(SystemUtil.kPrecacheFontGlyphsString);

        Assert.All(texts, text =>
        {
            Assert.NotEmpty(text);
            // A line break has no glyph of its own, so it is checked as a space.
            Assert.All(text.Replace('\n', ' '), c => Assert.True(Typeface.Regular.CanDraw(c) && Typeface.Bold.CanDraw(c)));
        });
    }
}
