namespace Zelvor.Playtest;

// The pilot and the fire spirits: a sleeping spirit only shows a miss for every arrow, so he lets it sleep until he is near
// enough to wake it, as a player soon learns to.
public sealed partial class Pilot
{
    /// <summary>Whether the thing is a fire spirit still dark and drifting, which no arrow hurts.</summary>
    private static bool IsSleepingSpirit(SceneObject thing) => thing.Find<IA_Ig8_Fogo>() is { estaParado: true };
}
