namespace Zelvor.Game;

/// <summary>An effect that switches itself off a while after each time it is shown, so that it can be shown again.</summary>
public sealed class Explosao : Component
{
    /// <summary>Seconds of game time that it stays.</summary>
    public float tempoVida;

    protected override void OnEnable() => Run(HideLater());

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(tempoVida);
        Owner.SetActive(false);
    }
}
