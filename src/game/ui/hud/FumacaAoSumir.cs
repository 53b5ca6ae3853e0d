namespace Zelvor.Game;

/// <summary>Leaves a puff and its sound where a thing stood, when the thing itself is hidden.</summary>
public sealed class FumacaAoSumir : Component
{
    /// <summary>The effect that the spawner plays by this name.</summary>
    public required string efeito;

    public Sound? som;

    /// <summary>The point of the world where the puff goes, and how far from it.</summary>
    public SceneObject? ponto;
    public Vector3 deslocamento;

    protected override void OnDisable()
    {
        // Hidden with its parent or with its scene, it did not vanish on its own, and leaves nothing behind.
        if (Owner.Parent is not { IsActiveSelf: false } || !ponto.Exists())
            return;

        Stage.Effects.Play(efeito, ponto.Position + deslocamento);
        if (som is not null)
            AudioManager.instance.ReproduzirEfx(som);
    }
}
