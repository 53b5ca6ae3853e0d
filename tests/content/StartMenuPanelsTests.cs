/*
 * Covers what surrounds the start menu's main buttons: the credits and about panels, the social
 * link, the way to the slot screen and back, and the falling arrows. Each test opens the menu
 * itself, after the constructor has made the machine record web pages in a list, so no browser
 * starts and a test can compare the addresses.
 */
namespace Zelvor.Tests;

public sealed class StartMenuPanelsTests : Sandbox
{
    private readonly List<Uri> opened = [];

    public StartMenuPanelsTests() => Machine = Machine with { OpenWebPage = opened.Add };

    private CanvasMenuInicial Panels => Stage.Scene.FindAll<CanvasMenuInicial>().Single();

    /// <summary>
    /// A press on the panel itself must leave it open; opening the other panel closes it, and so
    /// does a press beside it. The play button being clickable again shows that nothing still
    /// covers the menu.
    /// </summary>
    [Fact]
    public void One_information_panel_opens_at_a_time_and_a_press_outside_it_closes_it()
    {
        Open(StartMenu.Definition);
        Click(PlaceOf("menu_credits"));
        Assert.Equal((true, 1f), (Panels.creditoIsOpen, Panels.groupCreditos.Opacity));

        Click(PlaceOf("credits_panel"));
        Assert.True(Panels.creditoIsOpen);

        Panels.OpenInsta(true);
        Assert.Equal((false, true, 0f), (Panels.creditoIsOpen, Panels.instaIsOpen, Panels.groupCreditos.Opacity));

        Click(new Vector2(40, 360));
        Assert.Equal((false, false), (Panels.creditoIsOpen, Panels.instaIsOpen));
        Assert.Contains("menu_play", Stage.Ui.Clickable.Select(widget => widget.Owner.Name));
    }

    [Fact]
    public void Keys_alone_open_the_credits_and_close_them_by_their_back_button()
    {
        Open(StartMenu.Definition);
        Tap(Key.Down, Key.Down, Key.Down, Key.Down, Key.Down, Key.Left, Key.Enter);
        Assert.True(Panels.creditoIsOpen);
        Tap(Key.Down, Key.Enter);
        Assert.False(Panels.creditoIsOpen);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("https://zelvor.example/page", true)]
    [InlineData("http://zelvor.example", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://zelvor.example", false)]
    [InlineData("zelvor.example", false)]
    public void The_social_button_shows_and_opens_only_a_web_address(string address, bool opens)
    {
        Open(StartMenu.Definition);
        SettingsZelvor.paginaSocial = address;
        // The scene is entered anew because the button is made, or left out, when the menu is
        // built.
        Go(StartMenu.Name);
        Assert.Equal(opens, Stage.Scene.Find("about_panel/about_social") is not null);

        Panels.OpenInsta(true);
        // Called directly, even where no button exists, so the address is checked at the opening
        // as well as at the display.
        Panels.GoInstagram();
        Assert.Equal(opens ? [new Uri(address)] : [], opened);
    }

    [Fact]
    public void Play_leads_to_the_slot_screen_and_its_back_button_returns()
    {
        Open(StartMenu.Definition, SlotSelect.Definition);
        Click(PlaceOf("menu_play"));
        Seconds(1.5f);
        Assert.Equal(SlotSelect.Name, Stage.Scene.Name);

        Click(PlaceOf("CanvasSelect/menu_back"));
        Seconds(1.5f);
        Assert.Equal(StartMenu.Name, Stage.Scene.Name);
    }

    /// <summary>
    /// The looks come at 1.3 and 4.3 seconds. By the second one another arrow has come, so finding
    /// a single one means the first is gone.
    /// </summary>
    [Fact]
    public void Arrows_fall_one_every_three_seconds_and_each_goes_soon_after_the_next_comes()
    {
        Open(StartMenu.Definition);
        Seconds(1.3f);
        Assert.Single(Stage.Scene.ActiveObjects(), member => member.Name == "FlechaMenu");
        Seconds(3);
        Assert.Single(Stage.Scene.ActiveObjects(), member => member.Name == "FlechaMenu");
    }
}
