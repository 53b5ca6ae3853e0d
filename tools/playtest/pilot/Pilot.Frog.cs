namespace Zelvor.Playtest;

// The pilot and the swamp's frogs: a banded frog just ahead, before a climb too high or a pool too wide, is hopped onto for its throw.
public sealed partial class Pilot
{
    /// <summary>How far ahead of him a frog's middle may be for the hop onto its back to begin: clear of its side, and close.</summary>
    private const float FrogNearest = 1.4f, FrogFurthest = 3.2f;

    /// <summary>How far past a frog a crossing that asks for its throw may begin.</summary>
    private const float FrogThrowsOver = 8;

    /// <summary>The springing frog just ahead of him on his ground, when the way on asks for its throw.</summary>
    private SceneObject? FrogAhead(Vector2 feet, Vector2 target)
    {
        var frog = stage.Scene.FindAll<SapoPantano>().Select(found => found.addForce ? found.Owner : null).FirstOrDefault(found =>
            found is not null && found.Position.X - feet.X is > FrogNearest and < FrogFurthest
            && MathF.Abs(found.Position.Y - Content.Frog.MiddleAbove - feet.Y) < OnSurface);
        if (frog is null)
            return null;

        var high = target.Y - feet.Y > Content.Reach.OneJumpUp;
        var over = Chart.Rides.Any(ride => ride.From.X > frog.Position.X && ride.From.X < frog.Position.X + FrogThrowsOver && ride.From.X < target.X);
        return high || over ? frog : null;
    }
}
