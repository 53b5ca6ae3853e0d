namespace Zelvor.Game;

/// <summary>Lets an arrow fall every few seconds from somewhere along a line, to decorate a menu.</summary>
public sealed class InstanciadorFlechasMenu : Component
{
    public const float Intervalo = 3;

    /// <summary>The width of the line along which arrows start, centred on this object.</summary>
    public float L = 10;

    public float tempoIns;
    public required Template flecha;
    public float randomico;

    protected override void OnFrame()
    {
        tempoIns += Time.Delta;
        if (tempoIns <= Intervalo)
            return;

        randomico = Random.Range(-L / 2, L / 2);
        tempoIns = 0;
        var at = Owner.Position;
        Scene.Spawn(flecha, new Vector3(at.X + randomico, at.Y, at.Z), new Rotation(-90));
    }
}
