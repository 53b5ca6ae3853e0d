/*
 * Walks the start menu with pointer, pad and keyboard in turn, through the language panel, the
 * options and quitting. The constructor opens the menu, and each test acts by clicks or taps and
 * then reads captions, focus and settings. The quit button's caption serves as the sign of the
 * language in force.
 */
namespace Zelvor.Tests;

public sealed class StartMenuTests : Sandbox
{
    public StartMenuTests() => Open(StartMenu.Definition);

    private string QuitCaption => Find("menu_quit/face/caption").Get<Label>().Text;

    [Fact]
    public void The_pointer_chooses_a_language_which_is_ticked_and_still_there_next_time()
    {
        Click(PlaceOf("menu_language"));
        Click(PlaceOf("Português"));
        Assert.Contains(Stage.Audio.Playbacks, playback => playback.Sound == InterfaceSounds.Select);
        Seconds(1);
        Assert.Equal("Sair", QuitCaption);
        Assert.Equal((0, 1), (Find("English/face/tick").LocalScale.X, Find("Português/face/tick").LocalScale.X));

        // This press lands within the panel, which stays open with its three focusable widgets;
        // the next one, near the corner, closes it and frees the six menu buttons.
        Click(PlaceOf("panel") + new Vector2(200, 0));
        Assert.Equal(3, Stage.Ui.Clickable.Count(widget => widget.Focusable));
        Click(new Vector2(50, 50));
        Assert.Equal(
            ["menu_play", "menu_options", "menu_language", "menu_quit", "menu_credits", "menu_about"],
            Stage.Ui.Clickable.Select(widget => widget.Owner.Name));

        // Opening the menu again must find the language already chosen, so the choice has to
        // outlive the scene.
        Open(StartMenu.Definition);
        Assert.Equal("Sair", QuitCaption);
    }

    [Fact]
    public void The_pad_alone_chooses_a_language_closes_the_panel_and_quits()
    {
        Tap(PadButton.A, PadButton.Down, PadButton.Down, PadButton.A, PadButton.Down, PadButton.A, PadButton.Down, PadButton.A);
        Assert.Equal(("Sair", false), (QuitCaption, Stage.WantsToQuit));

        Tap(PadButton.Down, PadButton.A);
        Assert.True(Stage.WantsToQuit);
    }

    /// <summary>
    /// Each tap moves from where the last one left the focus, so a control added or moved in the
    /// options changes what the later taps reach.
    /// </summary>
    [Fact]
    public void Keys_alone_walk_the_options_change_them_with_a_click_and_leave_by_back()
    {
        var options = Stage.Scene.FindAll<ConfigFPS_On>().Single();

        Tap(Key.Down, Key.Down, Key.Enter);
        Seconds(0.5f);
        Tap(Key.Enter, Key.Down, Key.Space);
        Tap(Key.Down, Key.Down, Key.Right, Key.Right, Key.Down, Key.Left);
        Assert.Contains(Stage.Audio.Playbacks, playback => playback.Sound == InterfaceSounds.Click);

        Assert.Equal((true, false, true), (options.toggleFPS.IsOn, options.toggleArcoX.IsOn, options.toggleArcoY.IsOn));
        Assert.Equal(0.38f, SettingsZelvor.scaleController, 0.001f);
        Assert.Equal(0.45f, SettingsZelvor.alphaController, 0.001f);
        Assert.Equal("45%", Find("options_opacity/share").Get<Label>().Text);

        Tap(Key.Down, Key.Right, Key.Enter);
        Assert.False(options.painelConfg.BlocksPointer);
        // Closing the panel must hand the focus back to the button that opened it, or the keys
        // would have no place to go on from.
        Assert.Equal("menu_options", Stage.Ui.Focus.Current?.Owner.Name);
    }
}
