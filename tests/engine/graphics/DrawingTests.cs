/*
 * Checks what reaches the screen: drawing order, the camera's projection, effects and particles,
 * text layout and the clipping of long meshes. The constructor registers one effect, Puff, and
 * opens a scene with a camera 16 units in front of the ground. Tests then add objects and read the
 * result from Stage.Display, from a label's layout or from an emitter's count. Many expected
 * numbers rest on that camera distance and on a screen of 1280 by 720.
 */
namespace Zelvor.Tests;

public sealed class DrawingTests : Sandbox
{
    private static readonly ParticleStyle Puff = new(new Sprite("test", "puff")) { Burst = 5, Life = 0.5f, Speed = (1, 3) };

    public DrawingTests()
    {
        var template = new Template("Puff", puff => puff.Add(new ParticleEmitter(Puff)));
        // The effect is put into the rules before Open, so that the stage starts with it. Its 1
        // second outlasts the particles' 0.5.
        Rules = Rules with { Effects = [new Effect(template, Seconds: 1)] };
        Open(scene => scene.Add("camera", z: -16).Add(new Camera()));
    }

    [Fact]
    public void Drawing_goes_by_layer_then_depth_then_order_and_figures_do_not_mingle()
    {
        Add(Stage.Scene.Add("top layer", z: 50)).SortLayer = 1;
        Add(Stage.Scene.Add("near", z: -1)).Order = -9;
        // Both figures stand at the same depth. By Order alone the two bodies would come before
        // the two heads; the Figure keeps each one's parts together.
        foreach (var name in new[] { "a", "b" })
        {
            var figure = Stage.Scene.Add(name);
            figure.Add(new Figure());
            Add(figure.AddChild($"{name} head")).Order = 2;
            Add(figure.AddChild($"{name} body")).Order = 1;
        }

        Add(Stage.Scene.Add("far", z: 5)).Order = 9;
        // The camera is at -16, so -20 lies behind it and must not be drawn.
        Add(Stage.Scene.Add("behind the camera", z: -20));
        Add(Stage.Scene.Add("disabled")).Enabled = false;

        Seen.AddRange(Stage.Display.Draw().Items.ToArray().Select(item => item.Sprite!.Piece));

        AssertSeen("far, a body, a head, b body, b head, near, top layer");

        static SpriteRenderer Add(SceneObject owner) => owner.Add(new SpriteRenderer(new Sprite("test", owner.Name)));
    }

    [Fact]
    public void Depth_is_zoom_for_a_level_camera_and_nothing_for_a_flat_one()
    {
        var camera = Stage.Display.Camera!;
        // The view spans 60 degrees from top to bottom, so at 16 units the top edge is 16 * tan
        // 30°, about 9.24 units, above the middle.
        var halfHeight = 16 * MathF.Tan(float.DegreesToRadians(30));

        AssertNear(new Vector2(640, 720), camera.WorldToScreen(new Vector3(0, halfHeight, 0)), 0.01f);
        // Twice as far from the camera the same height looks half as big: 180 pixels above the
        // middle instead of 360.
        AssertNear(new Vector2(640, 540), camera.WorldToScreen(new Vector3(0, halfHeight, 16)), 0.01f);
        AssertNear(new Vector2(0, 2 * halfHeight), camera.ScreenToWorld(new Vector2(640, 720), depth: 16).XY);

        // With a flat height of 720 one unit is one pixel, so (100, 50) is added to the middle
        // (640, 360) and the depth of 99 has no effect.
        camera.FlatHeight = 720;
        AssertNear(new Vector2(740, 410), camera.WorldToScreen(new Vector3(100, 50, 99)));
    }

    [Fact]
    public void An_effect_waits_out_its_delay_follows_its_parent_outlives_it_and_goes()
    {
        var vase = Stage.Scene.Add("vase", 3);
        Stage.Effects.Play("Puff", new Vector3(3, 1, 0), delay: 0.2f, parent: vase);
        Stage.Effects.Play("Nothing", Vector3.Zero);
        Frames(5);
        Assert.Null(Stage.Scene.Find("Puff"));

        // The vase moves and is destroyed while the effect is still waiting, so the puff must
        // appear at x = 4, where its parent last was.
        vase.Position += Vector3.UnitX;
        vase.Destroy();
        Seconds(0.3f);
        Assert.Equal((new Vector3(4, 1, 0), 5), (Find("Puff").Position, Find("Puff").Get<ParticleEmitter>().Count));

        Seconds(1);
        Assert.Null(Stage.Scene.Find("Puff"));
        AssertLogged("error: there is no effect named \"Nothing\"");
    }

    [Fact]
    public void Particles_keep_their_rate_live_out_a_stop_and_leave_the_rules_chance_alone()
    {
        var emitter = Stage.Scene.Add("smoke").Add(new ParticleEmitter(Puff with { Burst = 0, Rate = 20 }));
        Seconds(2);
        // 20 particles a second that live half a second settle at 10. A quarter of a second after
        // the stop, half of them are left.
        Assert.InRange(emitter.Count, 9, 11);

        emitter.Stop();
        Seconds(0.25f);
        Assert.InRange(emitter.Count, 4, 6);
        // A fresh Chance with the same seed gives the same first number, which shows that the
        // particles drew none from the stage's own.
        Assert.Equal(new Chance(Machine.Seed).Range(0f, 1f), Stage.Random.Range(0f, 1f));
    }

    [Fact]
    public void Text_wraps_at_spaces_and_shrinks_until_it_fits()
    {
        var label = AddLabel("the quick brown fox\njumps", new Lettering(40) { Wrap = true }, new Vector2(170, 80));
        var lines = label.Layout.Glyphs.GroupBy(glyph => glyph.Pen.Y, glyph => glyph.Letter);
        // Spaces take up room but yield no glyph, hence "thequick".
        Assert.Equal(["thequick", "brownfox", "jumps"], lines.Select(line => string.Concat(line)));
        Assert.True(label.Layout.Overflows);

        label.Lettering = label.Lettering with { ShrinkTo = 10 };
        // Three lines in a height of 80 leave at most 26.7 for each. The lower limit checks that
        // the text shrinks no further than it needs to.
        Assert.InRange(label.Layout.Size, 24, 80f / 3);
        Assert.All(label.Layout.Glyphs, glyph => Assert.True(label.Rect.Area.Contains(glyph.Pen)));
    }

    [Fact]
    public void Tags_set_weight_and_colour_and_anything_else_is_shown()
    {
        // The third closing tag has nothing to close and vanishes without a trace, while "<3" is
        // no tag and is shown. The narrow space leaves no glyph, and the last character comes out
        // as a question mark.
        var text = "<color=#09FF00FF>a<b>b</b><color=red>c</color></color></color><3\u202f漢";
        var glyphs = AddLabel(text, new Lettering(20) { Tags = true }, new Vector2(500)).Layout.Glyphs;

        Assert.Equal("abc<3?", string.Concat(glyphs.Select(glyph => glyph.Letter)));
        var green = Colour.Hex(0x09ff00);
        // Closing red would return to green, and closing green leaves no colour, so the "<" has
        // null.
        Assert.Equal([green, green, new Colour(1, 0, 0), null], glyphs[..4].Select(glyph => glyph.Colour));
        Assert.Equal('b', Assert.Single(glyphs, glyph => glyph.Face == Typeface.Bold).Letter);
    }

    [Fact]
    public void A_long_mesh_draws_every_triangle_that_the_screen_shows_and_none_far_off_it()
    {
        // A strip of unit squares along the ground, running far past both sides of the view.
        const int Squares = 400;
        var corners = Enumerable.Range(-Squares / 2, Squares + 1)
            .SelectMany(x => new[] { new Vertex(new(x, 0), default, Colour.White), new Vertex(new(x, 1), default, Colour.White) });
        // Corner 2i is at the bottom and 2i + 1 at the top, so each square is two triangles that
        // share the diagonal from 2i to 2i + 3.
        var indices = Enumerable.Range(0, Squares)
            .SelectMany(i => new[] { 2 * i, (2 * i) + 2, (2 * i) + 3, 2 * i, (2 * i) + 3, (2 * i) + 1 });
        Stage.Scene.Add("strip").Add(new MeshRenderer([.. corners], [.. indices]));

        var drawn = Stage.Display.Draw().Vertices.ToArray();

        // The view is 32.8 wide, round the origin, so that 34 squares show, from -17 to 17.
        Assert.Equal(34 * 2 * 3, drawn.Length);
        // A unit is about 39 pixels here, so the outermost corners, at -17 and 17, fall near -23
        // and 1303.
        Assert.All(drawn, vertex => Assert.InRange(vertex.Position.X, -40, 1320));
    }

    private Label AddLabel(string text, Lettering lettering, Vector2 size) =>
        Stage.Scene.Add("canvas").AddBox("label", size).Add(new Label(lettering, text));
}
