/*
 * Sets up the bars, the floating numbers' pool and the touch controls in one scene with a camera,
 * and tests them as a player meets them. Text and pictures are checked through their layouts and
 * through the sprites found in the scene. The controls are checked by moving pointers on the
 * simulated devices and reading the buttons and sticks a frame or more later.
 */
using Zelvor.Desktop;

namespace Zelvor.Tests;

public sealed class HudTests : Sandbox
{
    private BarraHP_MP_Tipo2 bars = null!;

    public HudTests() => Open(scene =>
    {
        SceneBasics.Build(scene);
        scene.Add("Camera", z: -16).Add(new Camera());
        scene.Add("pools").Add(new PoolingManager { poolingObjects = [Hud.NumberPool] });
        bars = Hud.Build(scene);
        TouchControls.Build(scene);
    });

    private OnScreenControls Controls => Stage.Input.OnScreen;

    [Fact]
    public void The_widest_values_fit_and_the_experience_rings_ends_lie_beneath_the_bars()
    {
        bars.AtualizaBarraHP(99999, 99999);
        bars.AtualizaBarraXPeLv(100, 0, 1);
        Assert.DoesNotContain(Stage.Scene.FindAll<Label>(), label => label.Layout.Overflows);

        var ring = Find("HUD/bars/xp");
        var middle = ring.Get<UiRect>().ScreenArea.Centre;
        var rims = new[] { "hp", $"{Hud.MagicBackground}/mp", "st" }.Select(name => Find($"HUD/bars/{name}").Get<UiRect>().ScreenArea).ToArray();
        // Tries the ring empty and full as well as at the two limits that the bar sets for its
        // fill.
        foreach (var fill in new[] { 0, BarraHP_MP_Tipo2.min_XP_bar, BarraHP_MP_Tipo2.max_XP_bar, 1 })
        {
            // Round from the ring's own top, as the fill grows, across the width of the green.
            foreach (var radius in new[] { 42f, 50 })
            {
                // With the ring unturned, a fill of 0 gives 90 degrees and a fill of 0.25 gives 0.
                // Both radii must lie within one of the three bars' areas.
                var end = middle + (Maths.Direction(ring.Angle + 90 - (fill * 360)) * radius);
                Assert.Contains(rims, rim => rim.Contains(end));
            }
        }
    }

    [Fact]
    public void Every_picture_is_painted_and_the_floating_numbers_come_from_their_pool()
    {
        // The number is taken from the pool by its name; its value of 240 is what the search for
        // three glyphs at the end relies on.
        var number = PoolingManager.Instance.Trigger("TextNUM", new Vector3(0, 0, -1), 0)!.Get<TextosNUM>();
        number.RecuperaTudo(240);
        Frames(2);

        // The stones' sheet is not found by listing the ui sheets, so it is added by hand.
        var painted = Machine.Assets.SheetsIn("ui").Append(Stones.Sheet).SelectMany(
            sheet => SheetReader.Read(Machine.Assets, sheet, scale: 0.25f)!.Where(piece => piece.Pixels.Any(value => value > 0)),
            (sheet, piece) => new Sprite(sheet, piece.Name));
        var used = Stage.Scene.FindAll<IPictured>().Select(pictured => pictured.Sprite).OfType<Sprite>().ToList();
        Assert.Contains(used, sprite => sprite.Sheet == "ui/hud");
        Assert.Empty(used.Except(painted));
        Assert.Contains(Stage.Display.Draw().Items.ToArray(), item => item.Text?.Glyphs.Length == 3);
    }

    [Fact]
    public void Each_control_reads_by_its_name_and_a_press_on_a_button_draws_no_bow_but_one_elsewhere_on_the_right_does()
    {
        Assert.Equal(SettingsZelvor.alphaController, Find(TouchControls.CanvasName).Get<UiGroup>().Opacity);
        foreach (var name in new[] { "Jump1", "Jump2", "Chute", "TiroRapido", "btn_Vornakith" })
        {
            Devices.SetPointer(PlaceOf($"{TouchControls.CanvasName}/{name}"), down: true, id: 5);
            Frames(1);
            // The name stands on both sides only so that a failure tells which button it was.
            Assert.Equal((name, true, false), (name, Controls.Button(name).Pressed, Controls.Button("JoyTiro").Held));
            // The finger is lifted and two frames pass, so the next button starts without a press
            // left over.
            Devices.SetPointer(Vector2.Zero, down: false, id: 5);
            Frames(2);
        }

        // The two fingers have different ids and stay down together, so walking and aiming must
        // work at the same time. A drag of 100 to the left is enough for a full -1.
        var walk = PlaceOf($"{TouchControls.CanvasName}/JoyMov/pad");
        Devices.SetPointer(walk, down: true, id: 6);
        Devices.MovePointer(walk - new Vector2(100, 0), id: 6);
        Devices.SetPointer(new Vector2(800, 500), down: true, id: 7);
        Frames(3);
        Assert.Equal((-1, 0), (Controls.Stick("JoyMov").X, Controls.Stick("JoyMov").Y));
        Assert.True(Controls.Button("JoyTiro").Held);
        // The aiming pad moves to where the finger came down.
        AssertNear(new Vector2(800, 500), PlaceOf($"{TouchControls.CanvasName}/JoyTiro/pad"));
    }
}
