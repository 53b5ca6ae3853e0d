namespace Zelvor.Content;

/// <summary>Keeps a challenge's mini-boss out of the fight, its bar unshown, until its arena calls it in; then it makes its entrance.</summary>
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
        Owner.Find<Animator>()?.Trigger("Chega");
    }
}
