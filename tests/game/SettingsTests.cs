/*
 * Checks the five player options of the start menu: opacity, size, FPS display and the two axis
 * inversions. Preferences written before the scene opens must reach the static settings and the
 * controls, and clicks, drags and the defaults button must reach the preferences and a level's
 * touch controls. OpenMenu prepares the file and opens the menu together with a small level, and
 * the tests then compare the same options as InUse, Shown and Stored. Stored lists the two axes
 * before the FPS value, while the other two put FPS first, so tuples can't be swapped between
 * them.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Zelvor.Tests;

public sealed class SettingsTests : Sandbox
{
    /// <summary>
    /// The order is opacity, size, FPS, X axis, Y axis, the same as in InUse and Shown. The three
    /// flags share a type, so a swapped pair would compile and only fail at run time.
    /// </summary>
    private static readonly (float, float, bool, bool, bool) Defaults = (0.5f, 0.28f, false, true, true);

    /// <summary>A level's touch controls, as few as show their size and opacity.</summary>
    private static readonly SceneDefinition Level = new("Level", scene =>
    {
        var canvas = scene.Add("_CanvasToque");
        canvas.Add(new ScreenCanvas());
        canvas.Add(new UiGroup());
        canvas.Add(new ControlerCanvasSettings());
        TouchControls.AddPictures(canvas);
    });

    private ConfigFPS_On Options => Stage.Scene.FindAll<ConfigFPS_On>().Single();

    private (float, float, bool, bool, bool) InUse => (SettingsZelvor.alphaController, SettingsZelvor.scaleController,
        SettingsZelvor.showFPS, SettingsZelvor.inverteArcoX, SettingsZelvor.inverteArcoY);

    private (float, float, bool, bool, bool) Shown => (Options.sliderAlpha.Value, Options.slidesScale.Value,
        Options.toggleFPS.IsOn, Options.toggleArcoX.IsOn, Options.toggleArcoY.IsOn);

    /// <summary>
    /// The fallback of -1 is a value that no option here is given, so a key that was never stored
    /// can't pass for a default.
    /// </summary>
    private (float, float, int, int, int) Stored => (Stage.Preferences.GetFloat("alphaCtrlConfig", -1),
        Stage.Preferences.GetFloat("scaleCtrlConfig", -1), Stage.Preferences.GetInt("ArcoX", -1),
        Stage.Preferences.GetInt("ArcoY", -1), Stage.Preferences.GetInt("FpsConfig", -1));

    /// <summary>
    /// All three parts must hold, so a panel that is visible but doesn't take clicks counts as
    /// closed, as does a null one.
    /// </summary>
    private bool IsOpen => Options.painelConfg is { BlocksPointer: true, Interactable: true, Opacity: 1 };

    private bool ShowsSample => Stage.Scene.Find("touch_sample") is not null;

    /// <summary>
    /// Leaves out the menu music, which also plays in this scene, so the tests can compare the
    /// exact list of interface sounds.
    /// </summary>
    private IEnumerable<Sound> InterfaceSoundsPlaying =>
        Stage.Audio.Playbacks.Select(playback => playback.Sound).Where(InterfaceSounds.All.Contains);

    [Fact]
    public void A_first_launch_stores_the_five_defaults_and_shows_them_on_a_closed_panel()
    {
        OpenMenu();

        Assert.Equal(Defaults, InUse);
        Assert.Equal(Defaults, Shown);
        Assert.False(IsOpen || ShowsSample);
        Assert.Empty(InterfaceSoundsPlaying);

        // The file is read after closing, so this checks what was written out and not the values
        // held in memory.
        Close();
        var stored = JsonNode.Parse(Data.Read(Preferences.FileName)!)!;
        string[] keys = ["alphaCtrlConfig", "scaleCtrlConfig", "ArcoX", "ArcoY", "FpsConfig"];
        Assert.Equal([0.5, 0.28, 1, 1, 0], keys.Select(key => stored[key]!.GetValue<double>()));
    }

    [Fact]
    public void Stored_options_reach_the_controls_and_the_missing_ones_are_stored()
    {
        // Opacity is left out to be filled in with 0.5, and 7 is neither 0 nor 1: it counts as on
        // and is stored back as 1.
        OpenMenu("""{ "ArcoX": 0, "ArcoY": 7, "scaleCtrlConfig": 1, "FpsConfig": 1 }""");

        Assert.Equal((0.5f, 1f, true, false, true), InUse);
        Assert.Equal(InUse, Shown);
        Assert.Equal((0.5f, 1f, 0, 1, 1), Stored);
    }

    [Fact]
    public void The_size_slider_at_its_ends_gives_the_sample_and_the_next_level_controls_twice_as_large_at_1_as_at_0()
    {
        OpenMenu();
        Click(PlaceOf("menu_options"));
        Seconds(0.5f);
        // The target lies far beyond the right end of the track, so the value has to stop at 1.
        Drag(PlaceOf("options_size/slider/travel/knob"), new Vector2(2000, 0));

        // The reference width is 2000 - 1000 * size: 1000 at size 1 and 2000 at size 0. A smaller
        // reference width makes the controls larger on the same screen.
        Assert.Equal((1000, 1), (Options.csExemple.ReferenceWidth, Stage.Preferences.GetFloat("scaleCtrlConfig")));
        Go(Level.Name);
        var large = Find("_CanvasToque/move").Get<UiRect>().ScreenArea.Size;
        Assert.Equal(0.5f, Find("_CanvasToque").Get<UiGroup>().Opacity);

        Go(StartMenu.Name);
        Assert.Equal(1, Options.slidesScale.Value);
        Click(PlaceOf("menu_options"));
        Seconds(0.5f);
        // The press lands 15 units beside the knob's place and must still take hold of it. The
        // target is beyond the left end, so the value stops at 0.
        Drag(PlaceOf("options_size/slider/travel/knob") + new Vector2(15, 0), new Vector2(0, 0));
        Assert.Equal((2000, 0), (Options.csExemple.ReferenceWidth, Stage.Preferences.GetFloat("scaleCtrlConfig")));

        Go(Level.Name);
        AssertNear(large / 2, Find("_CanvasToque/move").Get<UiRect>().ScreenArea.Size);
    }

    [Fact]
    public void Defaults_stores_the_five_defaults_and_moves_every_control_back_with_one_sound()
    {
        // Each value differs from its default, so an option that the button forgot would show up
        // below.
        OpenMenu("""{ "alphaCtrlConfig": 0.1, "scaleCtrlConfig": 0.9, "ArcoX": 0, "ArcoY": 0, "FpsConfig": 1 }""");
        Click(PlaceOf("menu_options"));
        Seconds(0.5f);

        Click(PlaceOf("options_defaults"));

        Assert.Equal(Defaults, InUse);
        Assert.Equal(Defaults, Shown);
        Assert.Equal((0.5f, 0.28f, 1, 1, 0), Stored);
        Assert.Equal(0.5f, Options.cgExemple.Opacity);
        // 2000 - 1000 * 0.28 = 1720, with a tolerance for float rounding.
        Assert.Equal(1720, Options.csExemple.ReferenceWidth, 0.01f);
        // Moving five controls from code must not add sounds of their own, so the list holds the
        // one undo sound.
        Assert.Equal([InterfaceSounds.Undo], InterfaceSoundsPlaying);
    }

    [Fact]
    public void Opening_twice_closes_again_and_hides_the_sample_as_back_and_a_click_outside_do()
    {
        OpenMenu("""{ "alphaCtrlConfig": 0.25, "scaleCtrlConfig": 0.5 }""");
        // The method is called directly and checked with no frame in between, so the panel must be
        // fully open when the call returns. No time passes before the sounds are compared either,
        // which is why both clicks are still playing.
        Options.AbreFechaPainelConfig();
        Assert.True(IsOpen && ShowsSample);
        Assert.Equal((1500, 0.25f), (Options.csExemple.ReferenceWidth, Options.cgExemple.Opacity));

        Options.AbreFechaPainelConfig();
        Assert.False(IsOpen || ShowsSample);
        Assert.Equal([InterfaceSounds.Click, InterfaceSounds.Click], InterfaceSoundsPlaying);

        // The places are functions because the back button belongs to the panel: its place is
        // looked up after the panel has opened.
        foreach (var closer in new Func<Vector2>[] { () => PlaceOf("options/panel/menu_back"), () => new Vector2(50, 50) })
        {
            Click(PlaceOf("menu_options"));
            Assert.True(IsOpen && ShowsSample);
            Click(closer());
            Assert.False(IsOpen || ShowsSample);
        }
    }

    private void OpenMenu(string? preferences = null)
    {
        // The file must be in place before the scene opens and reads it. With null nothing is
        // written, which is how a first launch is made.
        if (preferences is not null)
            Data.Replace(Preferences.FileName, Encoding.UTF8.GetBytes(preferences));
        Open(StartMenu.Definition, Level);
    }
}
