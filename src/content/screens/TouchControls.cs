namespace Zelvor.Content;

/// <summary>The sticks and buttons shown over a level, each at its corner of the touch canvas, and their sample.</summary>
/// <remarks>Offsets are the canvas's units from a lower corner; the stored size of the controls scales them all.</remarks>
public static class TouchControls
{
    /// <summary>The canvas's name, by which the hero's reader knows that the controls are there.</summary>
    public const string CanvasName = "_CanvasToque";

    /// <summary>Behind the level's own canvas, whose buttons must win a press over the aiming half of the view.</summary>
    private const int BehindTheLevelCanvas = -1;

    private const float PadSize = 170;
    private const float KnobSize = 80;

    /// <summary>How far a knob goes at a full push.</summary>
    private const float Travel = 50;

    /// <summary>The walking stick takes a press a little beyond its pad.</summary>
    private const float WalkArea = 250;

    private static readonly Vector2 LowerLeft = Vector2.Zero, LowerRight = new(1, 0);
    private static readonly Vector2 WalkPlace = new(140, 140), AimPlace = new(-140, 140);

    /// <summary>The buttons: their names, pictures, sizes and offsets from their corners.</summary>
    private static readonly (string Name, string Picture, float Size, Vector2 Corner, Vector2 Offset)[] Buttons =
    [
        ("Jump1", "button-jump", 104, LowerRight, new Vector2(-92, 318)),
        ("Chute", "button-kick", 88, LowerRight, new Vector2(-200, 290)),
        ("TiroRapido", "button-shot", 88, LowerRight, new Vector2(-292, 206)),
        ("btn_Vornakith", "button-stone", 80, LowerRight, new Vector2(-300, 98)),
        ("Jump2", "button-jump", 88, LowerLeft, new Vector2(110, 310)),
    ];

    public static Sprite Piece(string name) => new("ui/touch", name);

    /// <summary>Adds the controls' pictures where a level shows them, with thumbs that sway as if under a thumb.</summary>
    public static void AddPictures(SceneObject canvas)
    {
        var move = canvas.AddBox("move", new Vector2(PadSize), WalkPlace, LowerLeft);
        AddPad(move, "stick-pad", "stick-knob").Drift(new Vector2(20, 0), seconds: 2.6f);
        var aim = canvas.AddBox("aim", new Vector2(PadSize), AimPlace, LowerRight);
        AddPad(aim, "aim-pad", "aim-knob").Drift(new Vector2(10, 14), seconds: 3.4f, phase: 0.3f);

        foreach (var (name, picture, size, corner, offset) in Buttons)
            canvas.AddBox(name, new Vector2(size), offset, corner).Add(new Image(Piece(picture)));
    }

    /// <summary>Builds the touch canvas of a level: its size and opacity follow the stored settings.</summary>
    /// <returns>The canvas's object.</returns>
    public static SceneObject Build(Scene scene)
    {
        var canvas = scene.Add(CanvasName);
        canvas.Add(new ScreenCanvas { Order = BehindTheLevelCanvas });
        canvas.Add(new UiGroup());
        canvas.Add(new ControlerCanvasSettings());

        // A press anywhere on the right half of the view, but on a button, takes the aiming stick to it.
        var aim = canvas.AddChild("JoyTiro");
        aim.Add(new UiRect { Anchors = new Rect(new Vector2(0.5f, 0), Vector2.One) });
        var aimPad = aim.AddBox("pad", new Vector2(PadSize), AimPlace, LowerRight);
        aim.Add(new ScreenStick("JoyTiro", aimPad, AddPad(aimPad, "aim-pad", "aim-knob"), Travel) { Floats = true });

        var walk = canvas.AddBox("JoyMov", new Vector2(WalkArea), WalkPlace, LowerLeft);
        var walkPad = walk.AddBox("pad", new Vector2(PadSize));
        walk.Add(new ScreenStick("JoyMov", walkPad, AddPad(walkPad, "stick-pad", "stick-knob"), Travel));

        foreach (var (name, picture, size, corner, offset) in Buttons)
        {
            // The stone button of play shows the stone that goes along in place of the sample's glyph.
            var stone = name == VornakithObject.Botao;
            var button = canvas.AddBox(name, new Vector2(size), offset, corner);
            button.Add(new Image(Piece(stone ? "button-stone-bare" : picture)) { FillMode = FillMode.Clockwise });
            button.Add(new ScreenButton(name));
            if (stone)
                button.AddFill("icon", new Vector2(17)).Add(new Image());
        }

        return canvas;
    }

    /// <returns>The pad's thumb.</returns>
    private static SceneObject AddPad(SceneObject pad, string picture, string knob)
    {
        pad.Add(new Image(Piece(picture)));
        var thumb = pad.AddBox("knob", new Vector2(KnobSize));
        thumb.Add(new Image(Piece(knob)));
        return thumb;
    }
}
