/*
 * Checks the veil that darkens the view and the lights that lift it. Each test starts with a torch
 * that is switched off and a veil whose colour has not been set, then changes them and looks at
 * the result in two ways: veil.LightAt gives the light at a point, and Items with Area measure
 * what is drawn. The multiplying items must cover the screen exactly once, since ground covered
 * twice would be darkened twice.
 */
namespace Zelvor.Tests;

public sealed class LightVeilTests : Sandbox
{
    private static readonly Colour Night = new(0.1f, 0.1f, 0.2f);

    private LightVeil veil = null!;

    public LightVeilTests() => Open(scene =>
    {
        scene.Add("camera", 10, 0, -16).Add(new Camera());
        scene.Add("torch", 12, 1).Add(new LightSource { Radius = 3, Colour = new Colour(1, 0.8f, 0.6f) }).Enabled = false;
        // The veil is kept from inside the scene's builder, so it is null until Open has run that
        // builder.
        veil = scene.Add("light").Add(new LightVeil());
    });

    private Camera Camera => Find("camera").Get<Camera>();

    private LightSource Torch => Find("torch").Get<LightSource>();

    [Fact]
    public void A_white_light_draws_nothing_and_a_tint_with_no_light_in_view_multiplies_the_whole_view_once()
    {
        Assert.Empty(Items());

        veil.Colour = Night;
        Torch.Enabled = true;
        // The camera looks at x = 10 and sees about 16.4 units either way, so a torch at 40 with a
        // radius of 3 cannot reach the view.
        Find("torch").Position = new Vector3(40, 1, 0);

        var item = Assert.Single(Items());
        Assert.Equal(Blend.Multiply, item.Blend);
        Assert.Equal(Display.Width * Display.Height, Area([item]), 1);
    }

    [Fact]
    public void A_light_lifts_the_night_towards_its_own_colour_at_its_middle_to_nothing_at_its_reach()
    {
        veil.Colour = Night;
        Torch.Enabled = true;
        var middle = Camera.WorldToScreen(new Vector3(12, 1, 0));
        // The radius of 3 units is turned into pixels, because LightAt takes a point on the
        // screen.
        var reach = 3 * Camera.PixelsPerUnitAt(0);

        Assert.Equal(new Colour(1, 0.8f, 0.6f), veil.LightAt(middle));
        var halfway = veil.LightAt(middle + new Vector2(reach / 2, 0));
        Assert.InRange(halfway.G, Night.G + 0.1f, 0.7f);
        Assert.Equal(Night, veil.LightAt(middle + new Vector2(0, reach)));

        // The grid still paints the view once, and its corners carry the light.
        var items = Items();
        Assert.Equal(Display.Width * Display.Height, Area(items), 1);
        Assert.Contains(Stage.Display.Draw().Vertices.ToArray(), vertex => vertex.Colour.R > 0.9f);

        // Its reach follows its object's scale, which a flicker swings.
        Find("torch").LocalScale = new Vector3(2, 2, 1);
        // Doubling the scale doubles the reach, so the point that was at the edge is now halfway
        // and must be lit.
        Assert.InRange(veil.LightAt(middle + new Vector2(reach, 0)).G, Night.G + 0.1f, 0.8f);
    }

    private DrawItem[] Items() => [.. Stage.Display.Draw().Items.ToArray().Where(item => item.Blend == Blend.Multiply)];

    /// <summary>The screen covered by the items' triangles, counting twice what is covered twice.</summary>
    private float Area(DrawItem[] items)
    {
        // An item's vertex range is looked up in a fresh drawing, so the scene must not change
        // between the call to Items and this one.
        var vertices = Stage.Display.Draw().Vertices.ToArray();
        return items.Sum(item =>
        {
            var corners = vertices[item.Vertices];
            if (item.Kind == DrawKind.Triangles)
                return corners.Chunk(3).Sum(t => MathF.Abs(Maths.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) / 2);
            return 0;
        });
    }
}
