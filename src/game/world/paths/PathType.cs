namespace Zelvor.Game;

/// <summary>How a follower runs a terrain's path: round a closed one, or back and forth along an open one.</summary>
public enum PathType
{
    loops = 0,
    linear = 1,
}
