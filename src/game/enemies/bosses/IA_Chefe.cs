namespace Zelvor.Game;

/// <summary>The base of every boss's behaviour.</summary>
public abstract class IA_Chefe : Component
{
    /// <summary>A behaviour that finds this set takes its boss away; nothing in the game sets it.</summary>
    public bool hp_Zero;
}
