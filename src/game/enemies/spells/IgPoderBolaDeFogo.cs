namespace Zelvor.Game;

/// <summary>The fire spirit's fireball: it drifts through the ground, breaks the arrows that meet it and is made anew each time.</summary>
public sealed class IgPoderBolaDeFogo : IgPoder
{
    public override void DestroyObject()
    {
        if (spent)
            return;

        spent = true;
        if (atingeKey.Length > 0)
            PoolingManager.Instance.Trigger(atingeKey, Owner.Position, 0);
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        tempoDeVida -= Time.Delta;
        Fly();
        if (tempoDeVida < 0)
            DestroyObject();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (spent)
            return;

        if (other.Owner.Layer == Layers.Jogador)
        {
            other.Owner.FindAbove<HP_jogador>()?.DanoSimples(0, mAtaque);
            DestroyObject();
        }
        else if (other.Owner.Layer == Layers.Flechas && other.Owner.FindAbove<Flecha>() is { Avuando: true } arrow)
        {
            arrow.FlechaQuebrada(1);
            DestroyObject();
        }
    }
}
