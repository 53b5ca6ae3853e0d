namespace Zelvor.Game;

/// <summary>Spears hidden in the floor: once the hero is over them, they thrust at a steady beat and strike whoever is above.</summary>
public sealed class LancaChao : Component
{
    /// <summary>Width and height of the box above the slots in which a thrust strikes, centred on the trap.</summary>
    public float X = 3, Y = 3;

    /// <summary>The share of the hero's greatest hit points that a strike takes.</summary>
    public float ataquePorcento = 0.25f;

    /// <summary>Seconds from the hero's coming in, or from the last strike, to the next thrust.</summary>
    public float t_entre_furos = 1;

    public float ct_entre_furos;
    public bool entrouNoCampo;
    public bool contandoTempo;
    public bool furando;
    public bool taNaMira;
    public bool atingiu;
    public Animator[] animLancas = [];
    public Sound? somCorte;

    private readonly HashSet<Collider> inside = [];

    /// <summary>Starts a thrust: every spear rises, and each strikes at its own moment.</summary>
    public void Furar()
    {
        furando = true;
        foreach (var spear in animLancas)
            spear.Trigger("Furar");
        contandoTempo = false;
        ct_entre_furos = 0;
    }

    /// <summary>The strike of a spear: whoever stands in the box above the slots loses his share.</summary>
    public void VerificaSeAcertou()
    {
        var centre = Owner.Position.XY;
        var found = Physics.OverlapBox(centre, new Vector2(X, Y), Layers.Jogador);
        taNaMira = found is not null;
        atingiu = false;
        if (taNaMira && HP_jogador.instance.Exists())
        {
            HP_jogador.instance.DanoPorcentagemVida(ataquePorcento);
            atingiu = true;
        }

        if (somCorte is not null && AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(somCorte);
        furando = false;
    }

    protected override void OnStart() => animLancas = [.. Owner.FindBelow<Animator>()];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador && inside.Add(other))
            entrouNoCampo = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (inside.Remove(other) && inside.Count == 0)
            entrouNoCampo = false;
    }

    protected override void OnFrame()
    {
        if (entrouNoCampo)
            contandoTempo = true;
        if (!contandoTempo || furando)
            return;

        ct_entre_furos += Time.Delta;
        if (ct_entre_furos > t_entre_furos && !HP_jogador.morreu)
            Furar();
    }
}
