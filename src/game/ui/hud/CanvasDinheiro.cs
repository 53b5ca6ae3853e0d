namespace Zelvor.Game;

/// <summary>The coin counter, which shows a gain or a payment beside the total for a moment.</summary>
public sealed class CanvasDinheiro : Component
{
    public static CanvasDinheiro instance = null!;

    public required Label text;
    public float tempoNum = 1.5f;
    public float contaTempoNum;
    public bool apareceAdicao;

    public void UpdadeTexto()
    {
        if (PainelInventory.instance.Exists())
            text.Text = PainelInventory.instance.moeda.ToString("n0", TT_Manager.Culture);
    }

    public void AdicionaDinheiro(int maisDinheiro)
    {
        // A payment shows as taken away, not as a negative added.
        text.Text += (maisDinheiro < 0 ? " - " : " + ") + Math.Abs(maisDinheiro).ToString("n0", TT_Manager.Culture);
        contaTempoNum = 0;
        apareceAdicao = true;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => UpdadeTexto();

    protected override void OnFrame()
    {
        if (!apareceAdicao || (contaTempoNum += Time.Delta) <= tempoNum)
            return;

        UpdadeTexto();
        apareceAdicao = false;
        contaTempoNum = 0;
    }
}
