namespace Zelvor.Game;

/// <summary>A crystal that an arrow lights, and puts out again where it may, telling the level a moment after the hit.</summary>
public sealed class CristalAtivador : Component
{
    /// <summary>Seconds between an arrow's hit and the news of it, the same for every crystal.</summary>
    public static float delayActivation = 1;

    /// <summary>The protection level that breaks any arrow: none passes through a crystal.</summary>
    private const int Unbreakable = 100;

    /// <summary>What the level does once an arrow has lit the crystal, and once one has put it out.</summary>
    public Action? ativaPedra, desativaPedra;

    public bool podeDesativar;
    public bool iniciaAtivado;
    public required Sound somCristalAtiva, somCristalDesativa;
    public Animator anim = null!;

    private bool ativado;

    /// <summary>An arrow's shaft and tip are two colliders, which would otherwise count as two hits.</summary>
    private Flecha? lastArrow;

    public bool Ativado => ativado;

    /// <summary>Lights the crystal without a sound or any news, as the level's own events may.</summary>
    public void AtivaPedra()
    {
        anim.Trigger("Ativa");
        ativado = true;
    }

    /// <summary>Puts the crystal out without a sound or any news.</summary>
    public void DesativaPedra()
    {
        anim.Trigger("Desativa");
        ativado = false;
    }

    protected override void OnStart()
    {
        anim = Owner.FindBelow<Animator>().FirstOrDefault()
            ?? throw new InvalidOperationException($"The crystal {Owner} has no animator.");
        Run(StartLit());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != Layers.Flechas)
            return;

        var arrow = other.Owner.FindAbove<Flecha>() ?? throw new InvalidOperationException($"{other.Owner} flies as an arrow but is none.");
        if (arrow == lastArrow)
            return;

        lastArrow = arrow;
        if (!ativado)
            Run(Toggle(lit: true));
        else if (podeDesativar)
            Run(Toggle(lit: false));
        arrow.FlechaQuebrada(Unbreakable);
    }

    /// <summary>The first frame must end before the animator takes a trigger.</summary>
    private IEnumerable<Wait> StartLit()
    {
        yield return Wait.EndOfFrame;
        if (iniciaAtivado)
            AtivaPedra();
    }

    /// <summary>Once begun it always ends, so two quick hits give both pieces of news, each a second after its own hit.</summary>
    private IEnumerable<Wait> Toggle(bool lit)
    {
        AudioManager.instance.ReproduzirIngAudio(lit ? somCristalAtiva : somCristalDesativa);
        if (lit)
            AtivaPedra();
        else
            DesativaPedra();
        yield return Wait.Seconds(delayActivation);
        (lit ? ativaPedra : desativaPedra)?.Invoke();
    }
}
