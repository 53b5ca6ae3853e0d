/*
 * Checks the bow's arrows from the draw to the hit. Draw aims and waits until the bow is armed,
 * Loose lets go by the same means, and the first test then compares the arrow frame by frame with
 * the arc worked out before release. Both must be given the same pull, because it decides whether
 * the pad or a finger on the screen is used. The second test shoots by key at very thin colliders,
 * with Toucher noting which arrows entered the target.
 */
namespace Zelvor.Tests;

/// <summary>Arrows loosed by the real bow: they follow the arc the bow previews, and stop at what they meet.</summary>
public sealed class ArrowFlightTests : Sandbox
{
    private static JogadorMovimento Hero => JogadorMovimento.instance;

    private void Build(Action<Scene>? more = null) => Open(scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        ground.Layer = Layers.Chao;
        ground.Add(new EdgeCollider([new(-50, 0), new(200, 0)]) { Surface = new Surface("m_G", 0.9f) });
        var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        scene.Add("Gerenciador").Add(new GerenciadorFase());
        Hud.Build(scene);
        TouchControls.Build(scene);
        Fixtures.AddInventory(scene);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
        more?.Invoke(scene);
    });

    /// <summary>Draws at an angle, by the pad at full pull or by a drag on the screen at part of it, until the bow is armed.</summary>
    private void Draw(float pull, float degrees)
    {
        var aim = Maths.Direction(degrees) * pull;
        if (pull >= 1)
        {
            Devices.SetPadAxes(Vector2.Zero, aim, 1);
        }
        else
        {
            // The drag is the aim times the stick's radius as scaled on the screen, so a pull of
            // 0.5 moves the finger half a radius. One frame passes between press and drag so that
            // the press is taken in first.
            var stick = Find("_CanvasToque").FindBelow<ScreenStick>().First(found => found.Name == "JoyTiro");
            var from = new Vector2(Display.Width * 0.75f, Display.Height * 0.4f);
            Devices.SetPointer(from, down: true, id: 3);
            Frames(1);
            Devices.MovePointer(from + (aim * stick.Radius * stick.Owner.Scale.X), id: 3);
        }

        for (var frame = 0; frame < 240 && !Hero.armou; frame++)
            Frames(1);
        // Further frames let the aim settle before it is read; the bow must still be armed after
        // them.
        Frames(20);
        Assert.True(Hero.armou, "The bow never armed.");
    }

    private void Loose(float pull)
    {
        // The finger is lifted where it already is, so letting go does not alter the aim. Pointer
        // 3 must be down from Draw, or Single throws.
        if (pull >= 1)
            Devices.SetPadAxes(Vector2.Zero, Vector2.Zero, 0);
        else
            Devices.SetPointer(Stage.Input.Pointers.Single(pointer => pointer.Id == 3).Position, down: false, id: 3);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(1, -10)]
    [InlineData(0.5f, 45)]
    [InlineData(0.7f, 160)]
    public void An_arrow_follows_its_preview_arc_within_a_quarter_of_a_unit(float pull, float degrees)
    {
        Build();
        Seconds(0.5f);
        Draw(pull, degrees);
        // Read before the release, while the bow still holds the angle and pull of this shot.
        var (start, direction, g) = (Hero.PosFlecha.Position.XY, Maths.Direction(Hero.Angulo), Physics.Gravity.Y);
        var speed = Clock.Step * Hero.forcaTiro * Hero.joyMag / 3;
        var preview = Hero.linhaMira.Points.ToList();
        // The second preview point lies 0.07 s along the arc. Gravity enters as g * t * t, without
        // a half, and the flight below is held to the same formula.
        AssertNear(start + (direction * speed * 0.07f) + new Vector2(0, g * 0.07f * 0.07f), preview[1], 0.01f);

        Loose(pull);
        Frames(1);
        var arrow = Stage.Scene.FindAll<Flecha>().Single();
        // The frame of release counts as time zero, so step 1 is the first one after it. A shot
        // that lands early, as one aimed downward may, ends the comparison there.
        for (var step = 1; step <= 42 && arrow.Avuando; step++)
        {
            Frames(1);
            var t = step * Clock.Step;
            var onArc = start + (direction * speed * t) + new Vector2(0, g * t * t);
            AssertNear(onArc, arrow.Owner.Position.XY, 0.25f);
        }
    }

    [Fact]
    public void A_fast_arrow_never_passes_through_a_thin_wall_or_a_thin_target()
    {
        HashSet<Flecha> touched = [];
        Build(scene =>
        {
            var wall = scene.Add("wall", 12, 0);
            wall.Layer = Layers.Chao;
            wall.Add(new BoxCollider { Size = new Vector2(0.05f, 6), Offset = new Vector2(0, 3) });

            // As thin as a leaf, and a hand high across the line of a level shot.
            var target = scene.Add("target", 6, 2);
            target.Layer = Layers.Inimigo;
            // A trigger, so the arrow is noted here and must still fly on to the wall behind.
            target.Add(new BoxCollider { Size = new Vector2(0.05f, 0.5f), IsTrigger = true });
            target.Add(new Toucher(touched));
        });
        Seconds(0.5f);
        Hero.forcaTiro = 8000;

        for (var shot = 0; shot < 5; shot++)
        {
            Devices.SetKey(Key.E, true);
            Frames(2);
            Devices.SetKey(Key.E, false);
            Seconds(1);

            var arrow = Stage.Scene.FindAll<Flecha>().Single();
            // The wall is centred on 12 and 0.05 thick; the rest of the 0.6 is leeway for where
            // the arrow comes to rest.
            Assert.True(arrow.Owner.Position.X < 12.6f, $"An arrow reached {arrow.Owner.Position}.");
            Assert.Contains(arrow, touched);
            Assert.False(arrow.Avuando);
            // The last arrow has to be gone before the next shot, as Single allows one in the
            // scene.
            Seconds(3);
        }
    }

    /// <summary>Notes every arrow that enters its trigger.</summary>
    private sealed class Toucher(HashSet<Flecha> touched) : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            // Looks upward from the collider, so an arrow is found even if its collider sits on a
            // child; other things are ignored.
            if (other.Owner.FindAbove<Flecha>() is { } arrow)
                touched.Add(arrow);
        }
    }
}
