namespace Zelvor.Game;

/// <summary>What a path carries at each of its points: a scale, and overrides of where its look is cut.</summary>
public sealed class QV_PointData(float aScale) : IPathData<QV_PointData>
{
    public List<int> cutOverrides = [];

    public float scale = aScale;

    /// <summary>Eases in and out between 0 and 1.</summary>
    public static float EaseInOut(float aTime) => (1 - MathF.Cos(MathF.PI * aTime)) / 2;

    /// <summary>The scale eases towards the other point's; the overrides stay this point's own.</summary>
    public QV_PointData Lerp(QV_PointData aWith, float aLerp) =>
        new(Maths.Lerp(scale, aWith.scale, EaseInOut(Maths.Clamp01(aLerp)))) { cutOverrides = cutOverrides };
}
