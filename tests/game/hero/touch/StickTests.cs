/*
 * Tests the two touch sticks, one for walking and one for climbing, by feeding finger events to a
 * bare canvas. AddStick builds a stick with its knob, touch area and two direction images; Touch,
 * Move and Lift then play a finger, known by its id, and step the frames in which the stick
 * reacts. The sticks answer only while ControlesAtivados.ativar is set, which the constructor
 * does.
 */
namespace Zelvor.Tests;

public sealed class StickTests : Sandbox
{
    /// <summary>Where the sticks rest, in screen pixels; their knobs are 100 wide, and so travel 100 each way.</summary>
    private static readonly Vector2 Rest = new(200, 200);

    private readonly SceneObject canvas;

    /// <summary>
    /// The switch is static, and the walking test turns it off for a while, so it is set anew here
    /// for each test.
    /// </summary>
    public StickTests()
    {
        Open(scene => scene.Add("canvas").Add(new ScreenCanvas()));
        canvas = Find("canvas");
        ControlesAtivados.ativar = true;
    }

    [Fact]
    public void The_walking_stick_follows_its_finger_sideways_at_its_share_of_the_travel_and_rests_again_when_let_go()
    {
        var walk = AddStick<JoyMov>();
        (string, float, bool, bool) Shown() =>
            ($"{walk.joy.Position.XY}", walk.coefMov, walk.esqImg.Enabled, walk.dirImg.Enabled);

        ControlesAtivados.ativar = false;
        // With the controls switched off, a touch that would otherwise take the stick must leave
        // the knob and both images alone.
        Touch(1, new Vector2(210, 230), new Vector2(150, 230));
        Lift(1);
        Assert.Equal(($"{Rest}", 0f, false, false), Shown());

        ControlesAtivados.ativar = true;
        Touch(2, new Vector2(210, 230), new Vector2(150, 260));
        // Only the sideways part counts: the finger at x = 150 is 50 left of rest, and 50 / 100
        // gives -0.5, while the knob keeps its height of 200.
        Assert.Equal(($"{new Vector2(150, 200)}", -0.5f, true, false), Shown());
        Move(2, new Vector2(-40, 120));
        // The finger is 240 to the left, but the knob stops at its travel of 100 and the share at
        // -1.
        Assert.Equal(($"{new Vector2(100, 200)}", -1f, true, false), Shown());
        Move(2, new Vector2(260, 180));
        Assert.Equal(($"{new Vector2(260, 200)}", 0.6f, false, true), Shown());

        Pause.pausado = true;
        // While the game is paused the move is ignored, or the share would drop to 0.3.
        Move(2, new Vector2(230, 180));
        Assert.Equal(0.6f, walk.coefMov);
        Pause.pausado = false;

        Lift(2);
        Assert.Equal(($"{Rest}", false), ($"{walk.joy.Position.XY}", walk.clicou));
        Assert.False(walk.esqImg.Enabled || walk.dirImg.Enabled);
    }

    [Fact]
    public void A_second_finger_neither_takes_the_stick_nor_inherits_it_and_a_finger_lifted_elsewhere_changes_nothing()
    {
        var walk = AddStick<JoyMov>();
        float KnobX() => walk.joy.Position.X;

        // Finger 1 starts outside the touch area, finger 2 takes the stick, and finger 3 starts
        // inside the area but too late.
        Touch(1, new Vector2(1000, 500), new Vector2(1010, 500));
        Touch(2, new Vector2(200, 210), new Vector2(150, 210));
        Touch(3, new Vector2(250, 150), new Vector2(280, 150));
        Assert.Equal(150, KnobX());

        Lift(1);
        Move(2, new Vector2(120, 210));
        Move(3, new Vector2(290, 150));
        Assert.Equal(120, KnobX());

        Lift(2);
        // Finger 3 is still down when the stick falls free, yet its move must not pull the knob
        // from its rest at 200.
        Move(3, new Vector2(260, 150));
        Assert.Equal((200, false), (KnobX(), walk.clicou));
    }

    [Fact]
    public void The_climbing_stick_takes_no_touch_while_hidden_and_once_shown_follows_its_finger_up_and_down()
    {
        var climb = AddStick<JoyUpDown>();
        Assert.Same(climb, JoyUpDown.instance);
        Assert.Equal((0, false, true), (climb.group.Opacity, climb.group.BlocksPointer, climb.blockRay));

        // Starts on the stick exactly as the accepted touch below does, so that being hidden is
        // all that refuses it.
        Touch(1, new Vector2(200, 210), new Vector2(200, 120));
        Lift(1);
        Assert.Equal((200f, false), (climb.joy.Position.Y, climb.segurando_btn));

        climb.ControlOn();
        Touch(2, new Vector2(200, 210), new Vector2(230, 125));
        // Here the vertical part counts: 125 lies 75 below rest and gives -0.75, and the finger's
        // x of 230 is ignored.
        Assert.Equal((new Vector2(200, 125), -0.75f), (climb.joy.Position.XY, climb.coefMov));
        Assert.Equal((true, true), (climb.segurando_btn, climb.seguraCorda));
        Assert.Equal((true, false), (climb.esqImg.Enabled, climb.dirImg.Enabled));

        // Letting go of the rope clears seguraCorda while the finger is still down; the lift then
        // resets the knob and the held state.
        climb.SoltaCorda();
        Lift(2);
        Assert.Equal((Rest, 0f), (climb.joy.Position.XY, climb.coefMov));
        Assert.Equal((false, true, false), (climb.segurando_btn, climb.soltou_btn, climb.seguraCorda));
    }

    /// <summary>A stick resting at <see cref="Rest"/>, which takes the touches that begin in the lower left quarter.</summary>
    private T AddStick<T>()
        where T : Component
    {
        // Anchors from zero to one half in both directions cover the lower left quarter, whatever
        // the size of the screen.
        var area = canvas.AddChild("area");
        var rect = area.Add(new UiRect { Anchors = new Rect(Vector2.Zero, new Vector2(0.5f)) });
        // The box is placed relative to the centre of the screen, so the centre is subtracted to
        // bring it to Rest in screen pixels.
        var stick = canvas.AddBox("stick", new Vector2(200), Rest - Display.Screen.Centre);
        var knob = stick.AddBox("knob", new Vector2(100));
        var down = stick.AddBox("down", new Vector2(20)).Add(new Image());
        var up = stick.AddBox("up", new Vector2(20)).Add(new Image());
        down.Enabled = up.Enabled = false;

        // Any type but JoyMov gets a JoyUpDown, so a third type of stick would fail at the cast
        // below.
        Component component = typeof(T) == typeof(JoyMov)
            ? new JoyMov { joy = knob, rt = rect, esqImg = down, dirImg = up }
            : new JoyUpDown { joy = knob, rt = rect, esqImg = down, dirImg = up, group = stick.Add(new UiGroup()) };
        stick.Add(component);
        Frames(1);
        return (T)component;
    }

    /// <summary>
    /// The press gets a frame of its own before the drag, so that the stick sees where the touch
    /// began.
    /// </summary>
    private void Touch(int finger, Vector2 from, Vector2 to)
    {
        Devices.SetPointer(from, down: true, id: finger);
        Frames(1);
        Move(finger, to);
    }

    private void Move(int finger, Vector2 to)
    {
        Devices.MovePointer(to, id: finger);
        Frames(1);
    }

    private void Lift(int finger)
    {
        // The release is reported at zero, not where the finger was, so a stick has to recognise
        // it by the id.
        Devices.SetPointer(Vector2.Zero, down: false, id: finger);
        Frames(2);
    }
}
