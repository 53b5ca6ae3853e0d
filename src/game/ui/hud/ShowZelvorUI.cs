namespace Zelvor.Game;

/// <summary>Keeps an object where the hero is, a little before him.</summary>
public sealed class ShowZelvorUI : Component
{
    public SceneObject? jogador;
    public bool seguir = true;
    public float z = -3;

    protected override void OnStart() => jogador = Scene.Tagged("Jogador").FirstOrDefault();

    protected override void OnFrame()
    {
        if (seguir && jogador.Exists())
            Owner.Position = new Vector3(jogador.Position.X, jogador.Position.Y, z);
    }
}
