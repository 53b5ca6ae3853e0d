namespace Zelvor.Game;

/// <summary>A place on a patrol where a walker might stop and wait a while; nothing reads it yet.</summary>
public sealed class PatrolWaypoint : Component
{
    /// <summary>The chance, from 0 to 1, of stopping here.</summary>
    public float StopProbability = 0.5f;

    /// <summary>The seconds of a stop.</summary>
    public float StopDuration = 3;

    /// <summary>How many seconds a stop may be longer or shorter than its duration.</summary>
    public float StopDurationVariation = 2;
}
