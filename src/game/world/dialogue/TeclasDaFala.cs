namespace Zelvor.Game;

/// <summary>Leads a cutscene's box on by Enter, Space or the pad's A, as its next button does, and skips it by the back keys.</summary>
public sealed class TeclasDaFala : Component
{
    public required FalasPersonagens_r1 caixa;

    /// <summary>What the exit button does, for the same keys once the last line is gone.</summary>
    public Action? sair;

    /// <summary>What passes the cutscene by; none when it cannot be skipped.</summary>
    public Action? pular;

    private bool saiu;

    /// <summary>The next line, or the way out once the last is gone.</summary>
    public void Avanca()
    {
        if (!caixa.btnSair.IsActive)
        {
            caixa.BotãoProximoTexto();
            return;
        }

        if (!saiu && sair is not null)
        {
            saiu = true;
            sair();
        }
    }

    public void Pula()
    {
        if (saiu || pular is null)
            return;

        saiu = true;
        pular();
    }

    protected override void OnFrame()
    {
        if (Input[Key.Enter].Pressed || Input[Key.Space].Pressed || Input[PadButton.A].Pressed)
            Avanca();
        else if (Input[Key.Escape].Pressed || Input[PadButton.B].Pressed || Input[PadButton.Start].Pressed)
            Pula();
    }
}
