/*
 * Checks small camera parts that need no hero: the draggable map camera, the viewport band, the
 * zoom slider and the scrolling backgrounds. Each test builds its own scene in the callback of
 * Open, keeps the part it needs in a local, and then drives it by a direct call, by the pointer or
 * by letting frames run. The map tests share OpenMap, and compare the camera's position with the
 * map's own xSeg and ySeg, which are that position plus half a screen.
 */
namespace Zelvor.Tests;

public sealed class CameraPiecesTests : Sandbox
{
    /// <summary>A map twice the screen each way, its camera where it looks at the map's middle.</summary>
    private CameraMenuMundo OpenMap(Vector2 at = default)
    {
        CameraMenuMundo map = null!;
        Open(scene =>
        {
            // With the camera at (0, 0) the segment is (640, 360), half of a 1280 by 720 screen,
            // which is the middle of the region it may move in.
            var camera = scene.Add("camera", at.X, at.Y, -10);
            camera.Add(new Camera { FlatHeight = Display.Height });
            map = camera.Add(new CameraMenuMundo { size = new Vector3(2560, 1440, 0) });
        });
        return map;
    }

    [Fact]
    public void The_map_camera_stays_inside_its_region_on_each_axis_apart()
    {
        var map = OpenMap();
        var camera = Find("camera");

        // Its region allows x inside (0, 1280) and y inside (0, 720), the ends left out.
        map.Drag(new Vector2(1200, 300));
        // The position is the segment less half a screen: 1200 - 640 = 560 and 300 - 360 = -60.
        AssertNear(new Vector2(560, -60), camera.Position.XY);
        map.Drag(new Vector2(1280, 500));
        // An x of exactly 1280 is refused and keeps 1200, yet the y given in the same call is
        // taken.
        Assert.Equal((1200f, 500f), (map.xSeg, map.ySeg));
        map.Drag(new Vector2(0.5f, 720));
        Assert.Equal((0.5f, 500f), (map.xSeg, map.ySeg));
        map.Drag(new Vector2(-1, 719));
        Assert.Equal((0.5f, 719f), (map.xSeg, map.ySeg));
    }

    [Fact]
    public void A_drag_moves_the_map_with_the_pointer_from_where_the_camera_stood()
    {
        var map = OpenMap(at: new Vector2(100, 50));
        Assert.Equal((740f, 410f), (map.xSeg, map.ySeg));

        // Dragged too far down at once, the height is refused and stays where the camera stood, not at the region's corner.
        Devices.SetPointer(new Vector2(600, 300), down: true);
        Frames(1);
        Devices.MovePointer(new Vector2(500, -800));
        Frames(1);
        // x is 740 + (600 - 500) = 840, at 200 on the map. y would be 410 + (300 + 800) = 1510,
        // beyond 720, so it keeps 410, at 50.
        AssertNear(new Vector2(200, 50), Find("camera").Position.XY);

        // The drag is measured from where the pointer went down, not from the last frame: 410 +
        // (300 - 280) = 430, at 70. A step counted from -800 would be refused again.
        Devices.MovePointer(new Vector2(500, 280));
        Frames(1);
        AssertNear(new Vector2(200, 70), Find("camera").Position.XY);
        Devices.SetPointer(new Vector2(500, -800), down: false);
        Frames(1);
        Assert.False(map.segurando);
    }

    [Theory]
    [InlineData(1920, 1200, 0.1f, 0.9f)]
    [InlineData(1280, 720, 0, 1)]
    [InlineData(1000, 720, 0.21875f, 0.78125f)]

    // Narrower than the shape, the band starts below the bottom edge.
    [InlineData(1280, 600, -0.2f, 1.2f)]
    public void A_viewport_band_fills_the_width_at_the_top_with_the_base_shape(float width, float height, float y, float bandHeight)
    {
        RegulaViewCam band = null!;
        Open(scene =>
        {
            var camera = scene.Add("camera", z: -16).Add(new Camera());
            band = camera.Owner.Add(new RegulaViewCam { cam = camera, Hbase = 16, Vbase = 9 });
        });

        band.Regula(new Vector2(width, height));

        var viewport = Find("camera").Get<Camera>().Viewport;
        Assert.Equal(0, viewport.Min.X);
        Assert.Equal(y, viewport.Min.Y, 0.0001f);
        Assert.Equal(1, viewport.Size.X);
        Assert.Equal(bandHeight, viewport.Size.Y, 0.0001f);
        // The band's height in pixels for a 16 by 9 shape: a width of 1920 gives 1080, which is
        // 0.9 of 1200 and so starts at 1 - 0.9 = 0.1.
        Assert.Equal(width * 9 / 16, band.Vx, 0.001f);
    }

    [Theory]
    [InlineData(0, -5)]
    [InlineData(0.5f, -10)]
    [InlineData(1, -15)]
    public void The_zoom_slider_sets_the_camera_depth(float value, float depth)
    {
        Slider slider = null!;
        Open(scene =>
        {
            scene.Add("camera", 3, 4, -16).Add(new Camera());
            var canvas = scene.Add("canvas");
            canvas.Add(new ScreenCanvas());
            var track = canvas.AddChild("slider");
            track.Add(new UiRect());
            slider = track.Add(new Slider(track.AddChild("knob").Add(new UiRect())) { Value = value });
            scene.Add("zoom").Add(new zoomCamera { slider = slider });
        });

        // The depth runs from -5 at 0 to -15 at 1, so 0.5 gives -10; x and y stay as they were
        // placed.
        Assert.Equal(new Vector3(3, 4, depth), Find("camera").Position);
    }

    [Fact]
    public void Backgrounds_scroll_their_picture_by_their_x_and_the_swamp_keeps_to_the_camera()
    {
        MeshRenderer still = null!, swamp = null!;
        Open(scene =>
        {
            scene.Add("camera", 7, 2, -16).Add(new Camera());
            var back = scene.Add("back", 4, 0, 20);
            still = back.Add(Quad());
            back.Add(new BackCam { velo = 0.25f });
            var marsh = scene.Add("marsh", -3, 1, 30);
            swamp = marsh.Add(Quad());
            marsh.Add(new BackParallaxPantano { velo = 0.1f });
        });
        Frames(1);

        // Its own x counts, 4 × 0.25 = 1; the camera's x of 7 would give 1.75.
        Assert.Equal(new Vector2(1, 0), still.TextureOffset);
        // The swamp takes only the camera's x and keeps its own height and depth; its picture then
        // shifts by 7 × 0.1.
        Assert.Equal(new Vector3(7, 1, 30), Find("marsh").Position);
        AssertNear(new Vector2(0.7f, 0), swamp.TextureOffset);

        // A single vertex is enough, since only the texture's offset is read.
        static MeshRenderer Quad() => new([new(Vector2.Zero, Vector2.Zero, Colour.White)], []);
    }
}
