/*
 * One of the public methods writes the text, and AfterFrame then moves, enlarges and ages it until
 * contaTimeVida passes timeVida and the owner is destroyed.
 */
namespace Zelvor.Game;

/// <summary>A number on a canvas that floats up from a hit, grows, and is destroyed at the end of its life.</summary>
public sealed class TextosDeDano : Component
{
    private static readonly Colour Green = new(0, 1, 0), Yellow = new(1, 235 / 255f, 4 / 255f), Blue = new(0.3f, 0.3f, 1);

    public required Label textoDano;
    public int velocidade;
    public float timeVida;
    public float contaTimeVida;
    public float vScale;

    /// <summary>
    /// Changes the number alone; the label keeps the colour and size it had, as this does not go
    /// through Show.
    /// </summary>
    public void VidaRetirada(int hpRetirado) => textoDano.Text = TextosNUM.Plain(hpRetirado);

    public void DanoCritico(int hpRetirado) => Show(TextosNUM.Plain(hpRetirado), Green, 77);

    public void DanoNormal(int hpRetirado) => Show(TextosNUM.Plain(hpRetirado), Colour.White, 60);

    public void DanoBaixo(int hpRetirado) => Show(TextosNUM.Plain(hpRetirado), Yellow, 50);

    public void Miss() => Show("MISS", Blue, 50);

    protected override void AfterFrame()
    {
        var seconds = Time.Delta;
        contaTimeVida += seconds;
        // The motion follows the owner's angle, so a tilted owner drifts sideways as well.
        Owner.Position += new Vector3(Maths.Direction(Owner.Angle + 90) * (velocidade * seconds), 0);
        var text = textoDano.Owner;
        // Growth compounds on the current scale: with vScale at 0.5 and frames of 0.1 seconds, 1
        // becomes 1.05, then 1.1025.
        text.LocalScale += text.LocalScale * (vScale * seconds);
        if (contaTimeVida > timeVida)
            Owner.Destroy();
    }

    private void Show(string text, Colour colour, float size)
    {
        textoDano.Text = text;
        textoDano.Colour = colour;
        textoDano.Lettering = textoDano.Lettering with { Size = size };
    }
}
