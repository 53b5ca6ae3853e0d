namespace Zelvor.Game;

/// <summary>A wall torch: its light, the object's second child, swells and shrinks with the game clock.</summary>
public sealed class tochaCode : Component
{
    /// <summary>How far the light's scale swings either way.</summary>
    public float amplitude;

    /// <summary>Radians of the swing per second.</summary>
    public float frequencia;

    private SceneObject? luz;
    private float intencidadeInicial;

    protected override void OnStart()
    {
        luz = Owner.Children.Count > 1 ? Owner.Children[1] : null;
        intencidadeInicial = luz?.LocalScale.X ?? 1;
    }

    // The depth's scale is left alone: the light lies flat in its plane either way.
    protected override void AfterFrame()
    {
        if (luz is null)
            return;

        var s = intencidadeInicial + (amplitude * MathF.Sin(frequencia * (float)Time.Now));
        luz.LocalScale = luz.LocalScale with { X = s, Y = s };
    }
}
