namespace Zelvor.Game;

/// <summary>The stone companion that floats beside the hero once the first world's stone is his.</summary>
public sealed class VornakithObject : Component
{
    public static VornakithObject? instance;

    /// <summary>Whether the companion goes with the hero in this level.</summary>
    public bool ativada;

    /// <summary>Which of the stones the companion is.</summary>
    public int id_vornakith;

    protected override void OnCreate() => instance = this;
}
