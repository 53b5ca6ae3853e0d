namespace Zelvor.Game;

/// <summary>A turret that turns to the hero and shoots at him while he is within its sight.</summary>
public sealed class Ini_Atirador : Component
{
    private const float SecondsBetweenShots = 0.5f;

    public bool OlhaJogador;
    public float raioVisao = 8;
    public required Template Tiro;

    /// <summary>Seconds until the next shot may leave.</summary>
    public float atrasoDisparo;

    public SceneObject? Jogador;
    public float Angulo;

    public void atirar()
    {
        if (atrasoDisparo >= 0)
            return;

        Scene.Spawn(Tiro, Owner.Position, Owner.Rotation);
        atrasoDisparo = SecondsBetweenShots;
    }

    protected override void OnStart() => Jogador = Scene.Tagged("Jogador").FirstOrDefault();

    protected override void OnFrame()
    {
        atrasoDisparo -= Time.Delta;
        OlhaJogador = Physics.OverlapCircle(Owner.Position.XY, raioVisao, Layers.Jogador) is not null;
        if (!OlhaJogador)
            return;

        if (!Jogador.Exists())
            Jogador = Scene.Tagged("Jogador").FirstOrDefault();
        if (Jogador is not null)
            Owner.Rotation = Jogador.Position.X < Owner.Position.X ? Rotation.Turned : default;
        atirar();
    }
}
