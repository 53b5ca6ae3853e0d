namespace Zelvor.Game;

/// <summary>The glow of a level-up, which stays on the hero for a moment and then goes.</summary>
public sealed class EnergiaLevelUp : Component
{
    public SceneObject? jogPos;
    public float tempoDestroi = 1;

    protected override void OnStart() => jogPos = Scene.Tagged("Jogador").FirstOrDefault();

    protected override void OnFrame()
    {
        tempoDestroi -= Time.Delta;
        if (jogPos.Exists())
            Owner.Position = jogPos.Position;
        if (tempoDestroi < 0)
            Owner.Destroy();
    }
}
