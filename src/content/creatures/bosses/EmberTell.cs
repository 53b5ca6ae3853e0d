namespace Zelvor.Content;

/// <summary>The potato's tell: its ember swells and flares in the danger colour, the staff raised, in the moments before each spell leaves it.</summary>
/// <remarks>It reads when the next spell is due from the mini-boss's own clocks, so the tell and the throw never drift apart.</remarks>
public sealed class EmberTell : Component
{
    /// <summary>Seconds of warning before a spell.</summary>
    private const float Warning = 0.6f;

    private const float RestSize = 1.4f, FlareGrowth = 2.4f;

    private static readonly Colour Resting = Colour.Hex(0xffa23a, 0.5f);

    public required IA_Ig3_desafio desafio;
    public required Animator anim;

    /// <summary>The ember's light.</summary>
    public required SpriteRenderer brilho;

    private bool flaring;

    /// <summary>Seconds until its next spell, or infinity while none is coming in this attack.</summary>
    public static float UntilNextSpell(IA_Ig3_desafio d)
    {
        if (!d.Atacando)
            return Math.Max(d.t_atq - d.conta_t_atq, 0);

        var (until, end) = d.indexAtq switch
        {
            1 => (d.t_entrePoder_1 - d.conta_t_entrePoder_1, d.t_atq_1 - d.conta_t_atq_1),
            3 => (d.t_entrePoder_4 - d.conta_t_entrePoder_4, d.t_atq_4 - d.conta_t_atq_4),
            _ => (float.PositiveInfinity, 0f),
        };
        return until <= end ? Math.Max(until, 0) : float.PositiveInfinity;
    }

    protected override void AfterFrame()
    {
        if (desafio.status is not { } status || status.morreu)
            return;

        var heat = Math.Clamp(1 - (UntilNextSpell(desafio) / Warning), 0, 1);
        brilho.Colour = Colour.Lerp(Resting, Hazards.Danger, heat);
        brilho.Owner.LocalScale = new Vector3(RestSize + (FlareGrowth * heat), RestSize + (FlareGrowth * heat), 1);
        var now = heat > 0 && JogadorMovimento.podeAtacar;
        anim.Set("Carrega", now);
        if (now && !flaring && desafio.ativarDesafio && AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(PotatoSounds.Flare);
        flaring = now;
    }
}
