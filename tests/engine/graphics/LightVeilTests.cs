namespace Zelvor.Tests;

public sealed class LightVeilTests : Sandbox
{
    private static readonly Sprite Opening = new("test", "opening");

    private LightVeil veil = null!;

    public LightVeilTests() => Open(scene =>
    {
        scene.Add("camera", 10, 0, -16).Add(new Camera());
        scene.Add("hand", 12, 1);
        veil = scene.Add("light").Add(new LightVeil { OpeningPicture = Opening, OpeningRadius = 2 });
    });

    [Fact]
    public void A_white_light_draws_nothing_and_a_tint_multiplies_the_whole_view_once()
    {
        Assert.Empty(Items());

        veil.Colour = new Colour(0.3f, 0.3f, 0.5f);
        var items = Items();

        Assert.Equal(Blend.Multiply, Assert.Single(items).Blend);
        Assert.Equal(Display.Width * Display.Height, Area(items), 1);
    }

    [Fact]
    public void An_opening_is_drawn_from_its_picture_about_its_object_and_the_night_round_it_covers_the_rest_once()
    {
        veil.Colour = new Colour(0.1f, 0.1f, 0.2f);
        veil.Opening = Find("hand");
        var camera = Find("camera").Get<Camera>();
        var middle = camera.WorldToScreen(new Vector3(12, 1, 0));
        var radius = 2 * camera.PixelsPerUnitAt(0);

        var items = Items();

        var opening = Assert.Single(items, item => item.Sprite == Opening);
        AssertNear(new Rect(middle - new Vector2(radius), middle + new Vector2(radius)), Bounds(opening));
        Assert.All(items, item => Assert.Equal(Blend.Multiply, item.Blend));
        Assert.Equal(Display.Width * Display.Height, Area(items), 1);

        // Off the view, or switched off, the opening leaves the night whole.
        Find("hand").SetActive(false);
        Assert.Null(Items().SingleOrDefault(item => item.Sprite == Opening).Sprite);
    }

    private DrawItem[] Items() => [.. Stage.Display.Draw().Items.ToArray().Where(item => item.Blend == Blend.Multiply)];

    private Rect Bounds(DrawItem item) =>
        Rect.Around([.. Stage.Display.Draw().Vertices[item.Vertices].ToArray().Select(vertex => vertex.Position)]);

    /// <summary>The screen covered by the items' triangles, counting twice what is covered twice.</summary>
    private float Area(DrawItem[] items)
    {
        var vertices = Stage.Display.Draw().Vertices.ToArray();
        return items.Sum(item =>
        {
            var corners = vertices[item.Vertices];
            return corners.Chunk(3).Sum(t => MathF.Abs(Maths.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) / 2);
        });
    }

    private static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min, 0.01f);
        AssertNear(expected.Max, actual.Max, 0.01f);
    }
}
