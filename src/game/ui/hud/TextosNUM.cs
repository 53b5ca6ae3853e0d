using System.Globalization;

namespace Zelvor.Game;

/// <summary>A pooled number that floats up from a hit or a heal, grows, and goes back to its pool.</summary>
public sealed class TextosNUM : Component
{
    public required WorldText textoDano;

    /// <summary>Units a second that it rises.</summary>
    public int velocidade;

    /// <summary>Seconds that it lives.</summary>
    public float timeVida;

    public float contaTimeVida;

    /// <summary>How fast the text grows, as a share of its size a second.</summary>
    public float vScale;

    public readonly Colour corC = new(1, 0.5f, 0), corN = new(1, 1, 1), corB = new(0.75f, 0.75f, 0.75f);
    public readonly Colour corM = new(0.8f, 0, 0.8f), corR = new(0.5f, 0.95f, 0), corRT = new(0.12f, 0.95f, 0.4f), corD = new(1, 0, 0);

    public void DanoCritico(int hpRetirado) => Show(Plain(hpRetirado), corC, 8);

    public void DanoNormal(int hpRetirado) => Show(Plain(hpRetirado), corN, 6);

    public void DanoBaixo(int hpRetirado) => Show(Plain(hpRetirado), corB, 5);

    public void Miss() => Show("MISS", corM, 6);

    public void VidaRetirada(int hpRetirado) => Show(Plain(hpRetirado), corD, 6);

    public void Recupera(int hpRecuperado) => Show(Plain(hpRecuperado), corR, 5);

    public void RecuperaTudo(int hpRecuperado) => Show(Plain(hpRecuperado), corRT, 8);

    internal static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        // Taken from the pool again, it starts its life over, whatever became of the last one.
        contaTimeVida = 0;
        textoDano.Owner.LocalScale = Vector3.One;
    }

    protected override void AfterFrame()
    {
        var seconds = Time.Delta;
        contaTimeVida += seconds;
        Owner.Position += new Vector3(Maths.Direction(Owner.Angle + 90) * (velocidade * seconds), 0);
        var text = textoDano.Owner;
        text.LocalScale += text.LocalScale * (vScale * seconds);
        if (contaTimeVida > timeVida)
            Owner.SetActive(false);
    }

    private void Show(string text, Colour colour, float size)
    {
        textoDano.Text = text;
        textoDano.Colour = colour;
        textoDano.Lettering = textoDano.Lettering with { Size = size };
    }
}
