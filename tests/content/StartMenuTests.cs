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

        Click(PlaceOf("panel") + new Vector2(200, 0));
        Assert.Equal(3, Stage.Ui.Clickable.Count(widget => widget.Focusable));
        Click(new Vector2(50, 50));
        Assert.Equal(["menu_language", "menu_quit"], Stage.Ui.Clickable.Select(widget => widget.Owner.Name));

        Open(StartMenu.Definition);
        Assert.Equal("Sair", QuitCaption);
    }

    [Fact]
    public void The_pad_alone_chooses_a_language_closes_the_panel_and_quits()
    {
        Tap(PadButton.A, PadButton.A, PadButton.Down, PadButton.A, PadButton.Down, PadButton.A);
        Assert.Equal(("Sair", false), (QuitCaption, Stage.WantsToQuit));

        Tap(PadButton.Down, PadButton.A);
        Assert.True(Stage.WantsToQuit);
    }
}
