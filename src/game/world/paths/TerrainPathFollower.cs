namespace Zelvor.Game;

/// <summary>A follower that reads the path of the terrain piece on its own object.</summary>
public abstract class TerrainPathFollower : PathFollower
{
    /// <summary>Round a closed path, back and forth along an open one.</summary>
    public PathType pathType => IsClosed ? PathType.loops : PathType.linear;

    private protected override (IReadOnlyList<Vector2> Line, float Length, bool Closed) ReadPath()
    {
        var terrain = Owner.Get<PathTerrain>();
        return (terrain.Points, terrain.Length, terrain.IsClosed);
    }

    /// <summary>Turns at the ends of an open path, and goes on round a closed one, either way.</summary>
    private protected void WrapWayPoint()
    {
        var count = Path.Count;
        if (pathType == PathType.linear)
        {
            if (Path.WayPoint >= count)
                (Path.WayPoint, Path.Direction) = (count - 1, -1);
            else if (Path.WayPoint < 0)
                (Path.WayPoint, Path.Direction) = (1, 1);
        }
        else
        {
            Path.WayPoint = ((Path.WayPoint % count) + count) % count;
        }
    }
}
