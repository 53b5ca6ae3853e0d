/*
 * Drives the hero over drawn ground and measures how far and how high he gets. Build lays the
 * ground and the level; Walk, Press and Jump turn one wish into key, pad or touch input, so that a
 * test can run unchanged with all three. A press holds until it is released by the same driver,
 * and touch uses different pointers for walking and jumping so that the two can overlap. The last
 * test uses keys alone and checks the sizes of jumps.
 */
namespace Zelvor.Tests;

/// <summary>The hero on real ground, driven as a player drives him: by keys, by pad and by the on-screen stick.</summary>
public sealed class HeroMovementTests : Sandbox
{
    /// <summary>
    /// About 0.7: ten units along such a slope climb about seven.
    /// </summary>
    private static readonly float Rise35 = MathF.Tan(float.DegreesToRadians(35));

    public enum Driver
    {
        Keyboard,
        Pad,
        Touch,
    }

    private static JogadorMovimento Hero => JogadorMovimento.instance;

    private Vector2 Place => Hero.Owner.Position.XY;

    /// <summary>Ground of grass along these points, the hero standing at the first, and a level around him.</summary>
    private void Build(params Vector2[] ground) => Open(scene =>
    {
        SceneBasics.Build(scene);
        var path = scene.Add("ground");
        path.Layer = Layers.Chao;
        path.Tag = "Chao";
        path.Add(new EdgeCollider(ground) { Surface = new Surface("m_G", 0.9f) });
        var hero = Zelvor.Content.Hero.Build(scene, ground[0] + new Vector2(2, Zelvor.Content.Hero.FeetBelow));
        scene.Add("Gerenciador").Add(new GerenciadorFase());
        Hud.Build(scene);
        TouchControls.Build(scene);
        Fixtures.AddInventory(scene);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
    });

    /// <summary>Holds the walk one way, by one of the three means, for that many seconds.</summary>
    private void Walk(Driver driver, float direction, float seconds)
    {
        Press(driver, direction);
        Seconds(seconds);
        Press(driver, 0);
        // Leaves time for the release to be read before the caller goes on.
        Frames(2);
    }

    private void Press(Driver driver, float direction)
    {
        switch (driver)
        {
            case Driver.Keyboard:
                // Both keys are set from the sign, so turning round lets go of the other key and 0
                // releases both.
                Devices.SetKey(Key.D, direction > 0);
                Devices.SetKey(Key.A, direction < 0);
                break;
            case Driver.Pad:
                Devices.SetPadAxes(new Vector2(direction, 0), Vector2.Zero, 0);
                break;
            case Driver.Touch:
                var stick = Find("_CanvasToque").FindBelow<ScreenStick>().First(found => found.Name == "JoyMov");
                var centre = stick.Owner.Get<UiRect>().ScreenArea.Centre;
                if (direction == 0)
                {
                    Devices.SetPointer(centre, down: false, id: 7);
                }
                else
                {
                    Devices.SetPointer(centre, down: true, id: 7);
                    // Pressed at the centre and then dragged 200 to one side, since a touch
                    // resting on the centre gives no direction.
                    Devices.MovePointer(centre + new Vector2(direction * 200, 0), id: 7);
                }

                break;
        }
    }

    private void Jump(Driver driver, bool down)
    {
        switch (driver)
        {
            case Driver.Keyboard:
                Devices.SetKey(Key.Space, down);
                break;
            case Driver.Pad:
                Devices.SetPadButton(PadButton.A, down);
                break;
            case Driver.Touch:
                var button = Find("_CanvasToque").FindBelow<ScreenButton>().First(found => found.Name == "Jump1");
                Devices.SetPointer(button.Owner.Get<UiRect>().ScreenArea.Centre, down, id: 8);
                break;
        }
    }

    [Theory]
    [InlineData(Driver.Keyboard)]
    [InlineData(Driver.Pad)]
    [InlineData(Driver.Touch)]
    public void He_crosses_a_35_degree_hill_both_ways_without_stalling(Driver driver)
    {
        Build(new(-10, 0), new(10, 0), new(20, 10 * Rise35), new(26, 10 * Rise35), new(36, 0), new(60, 0));
        Seconds(0.5f);

        var lowest = float.MaxValue;
        Press(driver, 1);
        for (var second = 0; second < 7; second++)
        {
            var before = Place.X;
            Seconds(1);
            // Keeps the poorest second of the seven, so a stall on the slope shows even if he
            // makes up the distance later. The first second, with its start from rest, has to pass
            // as well.
            lowest = MathF.Min(lowest, Place.X - before);
        }

        Press(driver, 0);
        Assert.True(Place.X > 45, $"He reached only x = {Place.X}.");
        Assert.True(lowest > 6, $"In one second he went only {lowest} units.");

        Press(driver, -1);
        Seconds(7);
        Press(driver, 0);
        Assert.True(Place.X < 5, $"On the way back he reached only x = {Place.X}.");
    }

    [Theory]
    [InlineData(Driver.Keyboard)]
    [InlineData(Driver.Pad)]
    [InlineData(Driver.Touch)]
    public void He_stops_at_a_cliff_face_stands_still_on_a_slope_and_does_not_cling_to_walls(Driver driver)
    {
        // A slope from x = 5 to 15, a ledge 3 wide, then an upright face at 18 that is too high to
        // jump.
        Build(new(-10, 0), new(5, 0), new(15, 10 * Rise35), new(18, 10 * Rise35), new(18, 30), new(30, 30));
        Seconds(0.5f);

        Walk(driver, 1, 2);
        // Time to come to rest before his place is noted; in the 3 s after that he may slide by no
        // more than 0.02.
        Seconds(1);
        var resting = Place;
        Seconds(3);
        AssertNear(resting, Place, 0.02f);
        Assert.InRange(resting.X, 6, 14);

        Press(driver, 1);
        Seconds(2);
        // His centre can come no nearer to the face at 18 than half his body's width.
        Assert.InRange(Place.X, 17, 18 - (Zelvor.Content.Hero.BodySize.X / 2) + 0.01f);

        var foot = Place.Y;
        Jump(driver, true);
        // The walk is still pressed toward the face during the jump. He must rise to his usual
        // height and be back at the foot within the 120 frames, which he would not be if he stuck
        // to the wall.
        var highest = foot;
        for (var frame = 0; frame < 120; frame++)
        {
            Frames(1);
            highest = MathF.Max(highest, Place.Y);
        }

        Jump(driver, false);
        Press(driver, 0);
        Assert.InRange(highest - foot, 4, 5.5f);
        Assert.Equal(foot, Place.Y, 0.05f);
    }

    /// <summary>Heights and lengths from a running start, with nothing worn and with the heaviest kit.</summary>
    [Theory]
    [InlineData(2, false, 2.9f, 6.9f, 0)]
    [InlineData(60, false, 4.7f, 9.5f, 0)]
    [InlineData(60, true, 9.5f, 16.7f, 0)]
    [InlineData(2, false, 2.7f, 6.7f, 50)]
    [InlineData(60, true, 8.8f, 16.3f, 50)]
    public void He_jumps_the_heights_and_lengths_the_levels_are_built_for(int heldFrames, bool twice, float height, float length, int worn)
    {
        Build(new(-10, 0), new(300, 0));
        Frames(2);
        // The kit is given in thousandths, so 50 adds 0.05 to the weight. The body's mass is then
        // set by hand from the result.
        JogadorStatus.instance.pesoBasico += worn / 1000f;
        PainelInventory.instance?.CheckStatus();
        Hero.rBody.Mass = JogadorStatus.instance.pesoBasico;
        Seconds(0.5f);

        Devices.SetKey(Key.D, true);
        Seconds(1);
        var (takeOff, top, landed) = (Place, Place.Y, float.NaN);
        var (second, pressedAt) = (false, 0);
        Devices.SetKey(Key.Space, true);
        for (var frame = 0; frame < 300 && float.IsNaN(landed); frame++)
        {
            // Held for its frames, and for a double jump let go at the top and pressed again at once.
            if (frame == pressedAt + heldFrames)
                Devices.SetKey(Key.Space, false);
            // The top is taken as the first frame he is falling; the first frames are passed over
            // because he may not have left the ground yet. Resetting pressedAt makes the second
            // press last its own heldFrames.
            if (twice && !second && frame > 5 && Hero.rBody.Velocity.Y < 0)
            {
                Devices.SetKey(Key.Space, false);
                Devices.SetKey(Key.Space, true);
                (second, pressedAt) = (true, frame);
            }

            Frames(1);
            top = MathF.Max(top, Place.Y);
            // The first frames are skipped so that the ground he is leaving is not taken for the
            // landing. If he never lands, the length stays NaN and the check on it fails.
            if (frame > 10 && Hero.TaNoChao)
                landed = Place.X - takeOff.X;
        }

        Devices.SetKey(Key.D, false);
        Assert.Equal(height, top - takeOff.Y, 0.25f);
        Assert.Equal(length, landed, 0.6f);
        // A fall from the highest of these jumps must cost him no life.
        Assert.Equal(JogadorStatus.instance.maxHP, JogadorStatus.instance.hpAtual);
    }
}
