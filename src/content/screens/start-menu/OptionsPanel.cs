/*
 * Builds the options panel and the ConfigFPS_On behind it. The toggles and sliders report to that
 * component through actions that look it up when used, since it can only be made once they exist
 * to be handed to it. The sample of the touch controls stands on a canvas of its own, and the
 * component receives its group and canvas along with the panel's animator. AddSliderRow keeps the
 * shown percentage in step with the slider; AddOpening scales the panel as Aberto changes.
 */
namespace Zelvor.Content;

/// <summary>The options panel, over a shade that closes it when clicked, with a sample of the touch controls beside it.</summary>
public static class OptionsPanel
{
    private const float RowWidth = 560;
    private const float SliderWidth = 320;
    private const float CaptionWidth = 110;
    private const float ButtonWidth = 250;

    /// <summary>The sample is drawn over the menu's canvas, so that the shade does not dim it.</summary>
    private const int OverTheMenu = 1;

    private static readonly Vector2 PanelSize = new(640, 540);

    public static ConfigFPS_On Build(SceneObject canvas)
    {
        // Null until the component is added below. The actions before that point must therefore be
        // lambdas, which read the variable when they run.
        ConfigFPS_On options = null!;

        var root = canvas.AddFill("options");
        var shade = root.AddFill("shade");
        shade.Add(new Image { Colour = Kit.Night.Faded(0.45f) });
        var panel = root.AddPanel("menu_options", PanelSize, Vector2.Zero);
        // The shade is made before the panel so that it lies beneath, but its button has to wait
        // until the panel exists, since the panel is what a click is tested against.
        shade.Add(new Button { Focusable = false, Released = () => options.HideIfClickedOutside(panel) });

        // Listed from the top down, which is the order in which keys and pad meet them.
        var fps = panel.AddToggle("options_fps", RowWidth, new Vector2(0, 170), on => options.ShowFPS(on));
        AddHeading(panel, "options_aim", 122);
        var aimX = panel.AddToggle("options_aimX", RowWidth, new Vector2(0, 78), on => options.InverterArcoX(on));
        var aimY = panel.AddToggle("options_aimY", RowWidth, new Vector2(0, 28), on => options.InverterArcoY(on));
        AddHeading(panel, "options_touch", -20);
        var size = AddSliderRow(panel, "options_size", -60, value => options.ScaleControlValue(value));
        var opacity = AddSliderRow(panel, "options_opacity", -112, value => options.AlphaControlValue(value));

        var sample = canvas.Stage.Scene.Add("touch_sample");
        var sampleCanvas = sample.Add(new ScreenCanvas { Order = OverTheMenu });
        // The sample is only a picture: it lies above the menu, so if it blocked the pointer it
        // would take presses meant for what is under it.
        var sampleGroup = sample.Add(new UiGroup { BlocksPointer = false });
        TouchControls.AddPictures(sample);

        options = root.Add(new ConfigFPS_On
        {
            painelConfg = root.Add(new UiGroup()),
            toggleFPS = fps,
            toggleArcoX = aimX,
            toggleArcoY = aimY,
            sliderAlpha = opacity,
            slidesScale = size,
            cgExemple = sampleGroup,
            csExemple = sampleCanvas,
            animPainel = AddOpening(panel),
        });
        // These two pass the component's methods directly, which binds them to the object at once,
        // so they must come after options is assigned.
        panel.AddButton("options_defaults", ButtonWidth, new Vector2(-140, -188), options.DefaultConfig);
        panel.AddButton("menu_back", ButtonWidth, new Vector2(140, -188), options.AbreFechaPainelConfig);
        return options;
    }

    private static void AddHeading(SceneObject panel, string textKey, float y) =>
        panel.AddBox(textKey, new Vector2(RowWidth, 34), new Vector2(0, y)).AddWriting(textKey, Kit.Writing with { Size = 26 });

    /// <summary>Adds a slider between its caption and the share at which it stands.</summary>
    private static Slider AddSliderRow(SceneObject panel, string textKey, float y, Action<float> changed)
    {
        var row = panel.AddBox(textKey, new Vector2(RowWidth, Kit.RowHeight), new Vector2(0, y));
        // The box's middle is set half its width in from the row's left edge, so it begins right
        // at that edge. Across the row, 110 + 320 + 110 = 540 of 560, which leaves 10 on either
        // side of the slider.
        var caption = row.AddBox("caption", new Vector2(CaptionWidth, 40), new Vector2(CaptionWidth / 2, 0), new Vector2(0, 0.5f));
        caption.AddWriting(textKey, Kit.Writing with { Size = 24 });

        var share = row.AddBox("share", new Vector2(CaptionWidth, 40), new Vector2(-CaptionWidth / 2, 0), new Vector2(1, 0.5f));
        var shown = share.Add(new Label(Kit.Writing with { Size = 24, Alignment = new Vector2(1, 0.5f) }, "0%") { Colour = Kit.Ink });

        return row.AddSlider("slider", SliderWidth, Vector2.Zero, value =>
        {
            // The label is written before the change is passed on. A value of 0.456 shows as 46%;
            // an exact half goes to the even number, so 0.125 shows as 12%.
            shown.Text = $"{MathF.Round(value * 100)}%";
            changed(value);
        });
    }

    /// <summary>The panel springs up from a little smaller as it opens.</summary>
    private static Animator AddOpening(SceneObject panel)
    {
        var animator = panel.Add(new Animator { UsesRealTime = true });
        var states = animator.AddLayer();
        // Closed holds the scale at 0.9, the value from which Open starts, so opening from rest
        // needs no fade.
        var closed = states.State("Closed", new Clip(0.1f).Scale(panel, (0, new Vector2(0.9f))));
        var open = states.State("Open", new Clip(0.25f).Scale(panel, (0, new Vector2(0.9f)), (0.25f, Vector2.One, Ease.Overshoot)));
        closed.To(open, fade: 0, When.On(ConfigFPS_On.Aberto));
        open.To(closed, fade: 0, When.Off(ConfigFPS_On.Aberto));
        return animator;
    }
}
