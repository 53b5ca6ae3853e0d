namespace Zelvor.Game;

/// <summary>Whether play is paused: by the pause menu, by a won level, and by whoever else must hold the world still.</summary>
public static class Pause
{
    public static bool pausado;
}
