namespace Zelvor.Game;

/// <summary>A coin thrown out by a drop, worth its value to the hero who touches it, and gone after a while if nobody does.</summary>
public sealed class Moeda : Component
{
    public int value;

    /// <summary>Seconds before an untaken coin goes.</summary>
    public float tempoVida = 8;

    public float contaTempo;

    /// <summary>The effect played where the coin was taken, if any.</summary>
    public string? efeitoPega;

    private SpriteRenderer? look;
    private bool taken;

    protected override void OnStart() => look = Owner.FindBelow<SpriteRenderer>().FirstOrDefault();

    protected override void OnFrame()
    {
        contaTempo += Time.Delta;

        // It dims in its second half, but never out of sight: it goes while it can still be seen.
        if (contaTempo > tempoVida * 0.5f && look is not null)
            look.Colour = Colour.White.Faded(tempoVida / (tempoVida + (0.5f * contaTempo)));
        if (contaTempo > tempoVida)
            Owner.Destroy();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (taken || contact.Other.Owner.Tag != "Jogador")
            return;

        taken = true;
        if (PainelInventory.instance.Exists())
            PainelInventory.instance.PegaMoeda(value);
        if (efeitoPega is not null)
            Stage.Effects.Play(efeitoPega, Owner.Position);
        Owner.Destroy();
    }
}
