/*
 * Checks small helpers that don't depend on each other: a string extension, the text outline, a
 * guard against mirrored parents, the random choice of idle animation and the anchor setter. The
 * constructor opens a scene that holds just a camera, and each test adds what it needs and runs
 * frames until the component has done its work. xUnit makes a new instance for each case, so no
 * scene is shared between them.
 */
namespace Zelvor.Tests;

public sealed class UtilityTests : Sandbox
{
    public UtilityTests() => Open(scene => scene.Add("camera", z: -16).Add(new Camera()));

    [Fact]
    public void ReplaceAt_replaces_one_character_and_refuses_a_missing_string()
    {
        Assert.Equal("axc", "abc".ReplaceAt(1, 'x'));
        Assert.Throws<ArgumentNullException>("input", () => Extensions.ReplaceAt(null!, 0, 'x'));
    }

    /// <summary>
    /// The screen is 1280 wide. Above 1024 the distance doubles to 2, at exactly 1280 it stays 1,
    /// and with the switch off the width doesn't matter.
    /// </summary>
    [Theory]
    [InlineData(true, 1024, 2)]
    [InlineData(true, 1280, 1)]
    [InlineData(false, 1024, 1)]
    public void An_outline_is_eight_fainter_copies_behind_the_text_and_pixels_away(bool dependant, int doubleAbove, float pixels)
    {
        var text = Stage.Scene.Add("number", 3, 2, -1)
            .Add(new WorldText(new Lettering(1), "12") { Colour = Colour.White.Faded(0.5f) });
        text.Owner.Add(new TextOutline { resolutionDependant = dependant, doubleResolution = doubleAbove });
        Frames(1);

        var drawn = Stage.Display.Draw().Items.ToArray();
        Vector2[] around = [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];
        // Eight copies and the text make nine items. The text must come last, so that it is drawn
        // over its outline.
        Assert.Equal((9, text.Colour), (drawn.Length, drawn[^1].Colour));
        Assert.All(around, (direction, i) =>
        {
            // Diagonal copies move the full distance on both axes: for (1, 1) and 2 pixels that is
            // (2, 2), not a shortened diagonal.
            AssertNear(direction * pixels, drawn[i].Matrix.Translation - drawn[^1].Matrix.Translation, 0.01f);
            // The text has opacity 0.5 and the copies 0.25, and each copy holds both digits.
            Assert.Equal((Colour.Black.Faded(0.25f), 2), (drawn[i].Colour, drawn[i].Text!.Glyphs.Length));
        });
    }

    /// <summary>
    /// A parent scale of -1 is undone and gives 1, while -2 isn't an exact mirror and passes
    /// through to the child.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(-2, -2)]
    public void The_mirror_guard_undoes_an_exact_mirror_both_ways(float parentScale, float expected)
    {
        var enemy = Stage.Scene.Add("enemy");
        var bar = enemy.AddChild("bar").Add(new PreservaScale()).Owner;

        enemy.LocalScale = new Vector3(parentScale, 1, 1);
        Frames(2);
        Assert.Equal(expected, bar.Scale.X);

        // The guard must also take back its own flip, or the child would now be mirrored under an
        // upright parent.
        enemy.LocalScale = Vector3.One;
        Frames(1);
        Assert.Equal(1, bar.Scale.X);
    }

    [Fact]
    public void Each_entry_of_the_idle_machine_picks_one_of_two_idles_about_evenly()
    {
        var layer = Stage.Scene.Add("hero").Add(new Animator()).AddLayer();
        var entry = layer.Machine("Idle", new RandomIdleState());
        foreach (var index in Enumerable.Range(0, 3))
        {
            // The clip lasts one clock step and the fades are zero, so each frame is one pass
            // through the machine. A third state is there so that a pick of 2 would lower the
            // count below 400.
            var idle = layer.State($"Idle {index}", new Clip(Clock.Step).At(0, () => Seen.Add($"{index}")));
            entry.To(idle.To(entry, fade: 0, When.Finished), fade: 0, When.Is("IdleIndex", index));
        }

        Frames(400);

        Assert.Equal(400, Seen.Count(index => index is "0" or "1"));
        // An even choice gives 200 on average with a standard deviation of 10, so these bounds are
        // four deviations away and a chance failure is rare.
        Assert.InRange(Seen.Count(index => index == "0"), 160, 240);
    }

    [Fact]
    public void The_anchor_setter_lays_a_rectangle_over_fractions_of_its_parent()
    {
        var rect = Stage.Scene.Add("canvas").Add(new ScreenCanvas()).Owner.AddFill("panel").Get<UiRect>();
        rect.Owner.Add(new AjusteRect
        {
            rect = rect,
            percWeithMin = 0.25f,
            percHeithMin = 0.5f,
            percWeithMax = 0.5f,
            percHeithMax = 1,
        });
        Frames(1);

        // On a canvas of 1280 by 720, 0.25 and 0.5 of the width give 320 and 640, and 0.5 and 1 of
        // the height give 360 and 720. The rectangle is given by its two corners.
        Assert.Equal(new Rect(new(320, 360), new(640, 720)), rect.ScreenArea);
    }
}
