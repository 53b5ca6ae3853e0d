namespace Zelvor.Game;

/// <summary>The world map's camera, dragged by the pointer within a region of the map, each axis stopping at its edge.</summary>
/// <remarks>
/// The drag is reckoned in the map's pixels, with the region's middle at (640, 360); the camera stands at that middle
/// when it is at <see cref="centroNoMundo"/>, and a pixel of the map is <see cref="pixelsPorUnidade"/> of the world.
/// </remarks>
public sealed class CameraMenuMundo : Component
{
    /// <summary>The region's middle, in the map's pixels.</summary>
    public static readonly Vector2 Centro = new(640, 360);

    public Camera? cam;

    /// <summary>The width and height of the region the view must stay inside.</summary>
    public Vector3 size = new(Display.Width, Display.Height, 0);

    /// <summary>Where the camera stands in the world while it looks at the region's middle.</summary>
    public Vector2 centroNoMundo;

    public float pixelsPorUnidade = 1;

    /// <summary>A drag is under way.</summary>
    public bool segurando;

    public Vector3 posIniMouse, posIniCam;

    /// <summary>The last camera place accepted, in the map's pixels.</summary>
    public float xSeg, ySeg;

    public Vector2 screenSize;

    protected override void OnStart()
    {
        cam ??= Owner.Find<Camera>() ?? Stage.Display.Camera;
        screenSize = Display.Screen.Size;

        // The drag begins from where the camera stands, not from the region's corner.
        var place = Place;
        (xSeg, ySeg) = (place.X, place.Y);
    }

    protected override void OnFrame()
    {
        screenSize = Display.Screen.Size;
        var pointer = Input.Pointer;
        if (pointer.Button.Pressed)
        {
            segurando = true;
            posIniMouse = new Vector3(pointer.Position, 0);
            posIniCam = new Vector3(Place, 0);
        }

        if (pointer.Button.Released)
        {
            segurando = false;
        }
        else if (segurando)
        {
            Drag(posIniCam.XY + posIniMouse.XY - pointer.Position);
        }
    }

    /// <summary>Takes each axis of a wanted camera place that keeps the view inside the region, and moves there.</summary>
    public void Drag(Vector2 p)
    {
        // Half the screen, in whole pixels.
        var (w, h) = ((int)screenSize.X / 2, (int)screenSize.Y / 2);
        if (p.X + w < Centro.X + (size.X * 0.5f) && p.X - w > Centro.X - (size.X * 0.5f))
            xSeg = p.X;
        if (p.Y + h < Centro.Y + (size.Y * 0.5f) && p.Y - h > Centro.Y - (size.Y * 0.5f))
            ySeg = p.Y;

        if (cam.Exists())
        {
            var world = centroNoMundo + ((new Vector2(xSeg, ySeg) - Centro) / pixelsPorUnidade);
            cam.Owner.Position = cam.Owner.Position with { X = world.X, Y = world.Y };
        }
    }

    /// <summary>The camera's place in the map's pixels.</summary>
    private Vector2 Place => cam.Exists()
        ? Centro + ((cam.Owner.Position.XY - centroNoMundo) * pixelsPorUnidade)
        : Centro;
}
