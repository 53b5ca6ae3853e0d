/*
 * Checks how raw device events become the state that the game reads frame by frame. Tests send
 * events through Devices, run frames and read Stage.Input. Events that arrive within one frame are
 * spread over later ones, so the number of frames run decides which of them is visible.
 */
namespace Zelvor.Tests;

public sealed class InputTests : Sandbox
{
    public InputTests() => Open(_ => { });

    private Input Input => Stage.Input;

    [Fact]
    public void Taps_within_one_frame_are_each_held_for_two()
    {
        foreach (var down in new[] { true, false, true, false })
        {
            Devices.SetKey(Key.I, down);
            Devices.SetPointer(new Vector2(5, 5), down);
        }

        foreach (var expected in "pressed held released pressed held released up".Split(' '))
        {
            Frames(1);
            Assert.All([Input[Key.I], Input.Button("Item"), Input.Pointer.Button], state => Assert.Equal(expected, Word(state)));
        }

        // Pressed and Released are tested before Held, so a button that is also held is still
        // named by its change.
        static string Word(ButtonState state) =>
            state.Pressed ? "pressed" : state.Released ? "released" : state.Held ? "held" : "up";
    }

    [Fact]
    public void A_press_is_seen_where_it_happened_though_the_mouse_has_moved_on()
    {
        Devices.SetPointer(new Vector2(100, 100), down: true);
        Devices.SetPointer(new Vector2(100, 100), down: false);
        Devices.MovePointer(new Vector2(900, 500));

        // The tap takes three frames: pressed, held and released. The later move waits for the
        // fourth, so the release is still seen at (100, 100).
        Frames(3);
        Assert.Equal((true, new Vector2(100, 100)), (Input.Pointer.Button.Released, Input.Pointer.Position));
        Frames(1);
        Assert.Equal(new Vector2(900, 500), Input.Pointer.Position);
    }

    /// <summary>
    /// The second row shows that the dead zone applies to each axis by itself, as the stick is
    /// pushed almost fully up. The third fits a zone of 0.2 with the rest stretched to 1: (0.6 -
    /// 0.2) / 0.8 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.1f, 0)]
    [InlineData(0.05f, 0.99f, 0)]
    [InlineData(0.6f, 0, 0.5f)]
    [InlineData(-1, 0, -1)]
    public void A_stick_reads_exactly_zero_in_its_dead_zone_and_grows_smoothly_beyond(float x, float y, float expected)
    {
        Devices.SetPadAxes(new Vector2(x, y), Vector2.Zero, 0);
        Frames(1);

        Assert.Equal(expected, Input.Axis("Horizontal"), expected == 0 ? 0 : 0.001f);
    }

    [Fact]
    public void Losing_the_focus_leaves_no_control_stuck()
    {
        Devices.SetKey(Key.Right, true);
        Devices.SetPointer(Vector2.One, down: true, id: 7);
        Devices.SetPadAxes(Vector2.UnitX, Vector2.Zero, 1);
        Frames(3);
        // Without this check the zeros below would prove nothing, as the controls might never have
        // been on.
        Assert.Equal((1, 1, 7), (Input.Axis("Trigger"), Input.Axis("Horizontal2"), Input.Pointer.Id));

        Devices.ReleaseAll();
        Frames(2);

        Assert.Equal((0, 0, Pointer.MouseId), (Input.Axis("Trigger"), Input.Axis("Horizontal"), Input.Pointer.Id));
    }
}
