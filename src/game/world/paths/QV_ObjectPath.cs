namespace Zelvor.Game;

/// <summary>A path drawn in a level, along whose smoothed line a follower on the same object moves something.</summary>
public sealed partial class QV_ObjectPath : Component
{
    /// <summary>Carried with the path; the follower keeps its own speed.</summary>
    public float velocity = 5;

    private readonly QV_2DPathData pathData = new();

    public QV_2DPathData PathData => pathData;

    public QV_TranslationMode TranslationMode { get; set; }

    /// <summary>Appends a point (at index −1) or puts it before the one at that index, and answers where it went.</summary>
    public int AddPoint(Vector2 aPt, int aAtIndex = -1, PathPointKind aType = PathPointKind.Smooth)
    {
        var data = new QV_PointData(1);
        if (aAtIndex == -1)
            return pathData.Add(aPt, aType, data);

        pathData.Insert(aAtIndex, aPt, aType, data);
        return aAtIndex;
    }

    /// <summary>Puts a point into the stretch that passes closest to it.</summary>
    public int AddAutoPoint(Vector2 aPt, PathPointKind aType = PathPointKind.Smooth)
    {
        var next = pathData.Count < 2 ? pathData.Count : pathData.ClosestStretch(aPt) + 1;
        return AddPoint(aPt, next == pathData.Count ? -1 : next, aType);
    }

    public void RemovePoint(int aPtIndex) => pathData.RemoveAt(aPtIndex);

    public void ClearPoints() => pathData.Clear();
}
