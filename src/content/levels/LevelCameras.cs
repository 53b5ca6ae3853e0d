namespace Zelvor.Content;

/// <summary>The ways a level's camera can follow the hero, each tuned for his walk of 10 units a second.</summary>
public static class LevelCameras
{
    // The standard, path-following and fixed-x cameras take their steps with physics, and the banded camera and the camera
    // path once a frame: 60 a second either way. Every share below is of the way that is left, per step or per frame.

    /// <summary>A level camera's usual depth: 16 units before the plane of play, where it sees 33 × 18 units.</summary>
    public const float Depth = -16;

    // At 3 a second the camera covers 5 % of the way each step, so with the hero walking at 10 units a second it trails
    // its goal by 3.3 units. Heading 8 units ahead of him, the camera settles about 4.7 ahead: he stands a third of the way
    // across the view, facing the two thirds he walks into, and the lead builds within a second of his setting off.
    private const float MoveSpeed = 3;
    private const float WalkingLead = 8;

    // Aiming swings the view at 6 % a step sideways, most of the way in half a second, and at 15 % a step up and down.
    // Standing uses a third of each: 2 % sideways, a settle of two or three seconds onto him, and 5 % up and down, so that
    // a fall straight down, with no walk in it, still stays within the view's 9 units below its middle.
    private const float AimShareX = 0.06f;
    private const float AimShareY = 0.15f;

    // Aimed level to the right, the view shows 7 more units ahead of him; aimed straight up, 4 more above him. The
    // standard camera's divisor scales both, and 1 leaves them as they are.
    private const float AimShiftX = 7;
    private const float AimShiftY = 4;
    private const float AimShiftScale = 1;

    // The banded camera's eased share of 0.12 moves it 4 % of the way a frame, which trails a walking hero's goal by 4
    // units; heading 9 ahead of him, it settles 5 ahead.
    private const float BandedEaseX = 0.12f;
    private const float BandedLead = 9;

    // He may rise 3 units above the camera's middle and sink 1.5 below it before it follows, and then it follows briskly,
    // at 22 % a frame, since he is already well off the middle of the view.
    private const float BandAbove = 3;
    private const float BandBelow = 1.5f;
    private const float BandEaseY = 0.3f;

    // Along a path the camera's height eases at about 6 % a frame, and its depth changes at 4 units a second.
    private const float PathEaseY = 0.15f;
    private const float PathZoomSpeed = 4;

    /// <summary>The standard level camera: it leads the walking hero, settles on him as he stands, looks where he aims.</summary>
    public static CamFollow2 AddStandard(SceneObject camera) => camera.Add(new CamFollow2
    {
        m_MoveSpeed = MoveSpeed,
        xDeslAnda = WalkingLead,
        lerpX = AimShareX,
        lerpY = AimShareY,
        xOffArco = AimShiftX,
        yOffArco = AimShiftY,
        divisor = AimShiftScale,
    });

    /// <summary>A camera that follows the hero's height only once he leaves a band about its own.</summary>
    public static CameraFollow AddBanded(SceneObject camera) => camera.Add(new CameraFollow
    {
        lerpX = AimShareX,
        lerpY = AimShareY,
        smoothLerpX = BandedEaseX,
        smoothLerpY = BandEaseY,
        xDeslAnda = BandedLead,
        xOffArco = AimShiftX,
        yOffArco = AimShiftY,
        limiteMaxY = BandAbove,
        limiteMinY = BandBelow,
    });

    /// <summary>A camera that follows the hero sideways between the ends of a path, which sets its height and depth.</summary>
    public static CamFollowPath AddPathFollower(SceneObject camera, PontosCam path) =>
        camera.Add(new CamFollowPath { m_MoveSpeed = MoveSpeed, path = path });

    /// <summary>
    /// A camera path through points in order of growing x. A point's x and y lay out the camera's height along the way, and
    /// its z is the camera's depth from that point on.
    /// </summary>
    public static PontosCam AddPath(Scene scene, params ReadOnlySpan<Vector3> points)
    {
        var path = scene.Add("CameraPath");
        List<SceneObject> placed = [];
        foreach (var point in points)
            placed.Add(path.AddChild($"point{placed.Count}", point.X, point.Y, point.Z));

        return path.Add(new PontosCam { pontos = placed, tempoSegueY = PathEaseY, veloZoom = PathZoomSpeed });
    }

    /// <summary>A camera that stays at one x and follows the hero's height, or a zone's while he is in it.</summary>
    public static CamFollowTrigger AddFixed(SceneObject camera, float x) =>
        camera.Add(new CamFollowTrigger { m_MoveSpeed = MoveSpeed, pontoSeguirX = x });

    /// <summary>A zone in which the fixed camera holds a height and eases to a depth, which it keeps after he leaves.</summary>
    public static PontoCamTrigger AddZone(Scene scene, Rect area, float height, float depth)
    {
        var zone = scene.Add("CameraZone", area.Centre.X, area.Centre.Y);
        zone.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        return zone.Add(new PontoCamTrigger { altura = height, zoom = depth });
    }
}
