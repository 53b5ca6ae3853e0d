namespace Zelvor.Game;

/// <summary>A standing fire: its light keeps its own shape as it swells and shrinks with the game clock.</summary>
public sealed class tochaCode2 : Component
{
    public SceneObject? luz;

    /// <summary>How far the light's scale swings either way, added to both its width and its height.</summary>
    public float amplitude;

    /// <summary>Radians of the swing per second.</summary>
    public float frequencia;

    private Vector2 intencidadeInicial;

    protected override void OnStart() => intencidadeInicial = luz?.LocalScale.XY ?? Vector2.One;

    protected override void OnFrame()
    {
        if (luz is null)
            return;

        var a = amplitude * MathF.Sin(frequencia * (float)Time.Now);
        luz.LocalScale = luz.LocalScale with { X = intencidadeInicial.X + a, Y = intencidadeInicial.Y + a };
    }
}
