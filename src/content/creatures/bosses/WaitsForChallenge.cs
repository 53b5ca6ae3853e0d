namespace Zelvor.Content;

/// <summary>Keeps a challenge's mini-boss out of the fight, its bar unshown, until its arena calls it in; then it makes its entrance.</summary>
/// <remarks>Its clocks start again as it lands, so that what it began while it waited is not thrown at a hero who has just walked in.</remarks>
public sealed class WaitsForChallenge : Component
{
    public required IA_Ig3_desafio desafio;
    public required Status_Chefe status;

    private bool arrived;

    protected override void OnFrame()
    {
        if (arrived || !desafio.ativarDesafio)
            return;

        arrived = true;
        status.Enabled = true;
        (desafio.Atacando, desafio.soltouPoderMax) = (false, false);
        (desafio.conta_t_atq, desafio.conta_t_cajado) = (0, 0);
        (desafio.conta_t_entrePoder_1, desafio.conta_t_atq_1, desafio.conta_t_atq_2) = (0, 0, 0);
        (desafio.conta_t_entrePoder_4, desafio.conta_t_atq_4) = (0, 0);
        Owner.Find<Animator>()?.Trigger("Chega");
    }
}
