namespace Zelvor.Game;

/// <summary>A shot that flies straight along its own right-hand side and does nothing else by itself.</summary>
public sealed class Projetil : Component
{
    public float velocidade = 10;

    protected override void OnFrame()
    {
        var ahead = Owner.ToWorld(Vector2.UnitX) - Owner.ToWorld(Vector2.Zero);
        if (ahead != Vector2.Zero)
            Owner.Position += new Vector3(Vector2.Normalize(ahead) * velocidade * Time.Delta, 0);
    }
}
