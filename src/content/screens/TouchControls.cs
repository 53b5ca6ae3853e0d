namespace Zelvor.Content;

/// <summary>The sticks and buttons that a phone shows over a level, each at its corner of the touch canvas.</summary>
public static class TouchControls
{
    private const float PadSize = 190;
    private const float KnobSize = 88;

    /// <summary>The sticks' middles lie this far in from the lower corners.</summary>
    private static readonly Vector2 StickPlace = new(140, 140);

    private static readonly Vector2 LowerLeft = Vector2.Zero, LowerRight = new(1, 0);

    public static Sprite Piece(string name) => new("ui/touch", name);

    /// <summary>Adds the controls' pictures, whose thumbs sway as if under a thumb.</summary>
    public static void AddPictures(SceneObject canvas)
    {
        var move = AddStick(canvas, "move", LowerLeft, StickPlace, "stick-pad", "stick-knob");
        move.Drift(new Vector2(20, 0), seconds: 2.6f);
        var aim = AddStick(canvas, "aim", LowerRight, StickPlace * new Vector2(-1, 1), "aim-pad", "aim-knob");
        aim.Drift(new Vector2(10, 14), seconds: 3.4f, phase: 0.3f);

        canvas.AddBox("jump", new Vector2(110), new Vector2(-95, 335), LowerRight).Add(new Image(Piece("button-jump")));
        canvas.AddBox("kick", new Vector2(92), new Vector2(-190, 295), LowerRight).Add(new Image(Piece("button-kick")));
    }

    /// <returns>The stick's thumb.</returns>
    private static SceneObject AddStick(SceneObject canvas, string name, Vector2 corner, Vector2 offset, string pad, string knob)
    {
        var stick = canvas.AddBox(name, new Vector2(PadSize), offset, corner);
        stick.Add(new Image(Piece(pad)));
        var thumb = stick.AddBox("knob", new Vector2(KnobSize));
        thumb.Add(new Image(Piece(knob)));
        return thumb;
    }
}
