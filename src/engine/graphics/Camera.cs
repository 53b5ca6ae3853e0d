namespace Zelvor.Engine;

/// <summary>Looks along the Z axis from its object's position.</summary>
public sealed class Camera : Component
{
    private const float FieldOfView = 60;
    private const float NearestDistance = 0.3f;

    private static readonly float HeightPerDistance = 2 * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>The height in units that a flat camera sees at every depth; null for perspective.</summary>
    public float? FlatHeight { get; set; }

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The part of the screen it fills, in fractions; the rest is black.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    internal Rect ScreenArea => new(Display.Screen.At(Viewport.Min), Display.Screen.At(Viewport.Max));

    /// <summary>How many pixels of the screen one unit covers at that depth.</summary>
    public float PixelsPerUnitAt(float depth) =>
        ScreenArea.Size.Y / (FlatHeight ?? (MathF.Max(depth - Owner.Position.Z, NearestDistance) * HeightPerDistance));

    public Vector2 WorldToScreen(Vector3 point) =>
        ScreenArea.Centre + ((point.XY - Owner.Position.XY) * PixelsPerUnitAt(point.Z));

    /// <summary>The point at that depth which lies under a point of the screen.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0) =>
        new(Owner.Position.XY + ((point - ScreenArea.Centre) / PixelsPerUnitAt(depth)), depth);

    internal Matrix3x2? ProjectionAt(float depth) => depth - Owner.Position.Z < NearestDistance
        ? null
        : Matrix3x2.CreateScale(PixelsPerUnitAt(depth)) with { Translation = WorldToScreen(new Vector3(0, 0, depth)) };

    protected internal override void OnEnable() => Stage.Display.Cameras.Add(this);

    protected internal override void OnDisable() => Stage.Display.Cameras.Remove(this);
}
