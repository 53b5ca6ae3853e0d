namespace Zelvor.Game;

/// <summary>A boss arena: entered, it shuts behind the hero, calls up its boss in a puff of smoke and plays the fight's tune until the boss is gone.</summary>
public sealed class ControllBoss : Component, IDesafio
{
    private bool ativouDesafio;

    public required BoxCollider boxTrigger;
    public SceneObject? barreira1, barreira2;
    public Sound? audioBarreira;
    public required Sound musicaDesafio;
    public required Template chefePref;

    /// <summary>The boss called up; absent once its status has taken it away.</summary>
    public SceneObject? chefe;

    public Template? fumacaObj;
    public SceneObject? pontoChefe;
    public float delayInstancia = 1;
    public float tempoTravado = 1.5f;
    public required Template barreiraExpl;

    /// <summary>The voice of the level's music.</summary>
    public Voice? aSource;

    public Action? iniciaDesafio, actionRevive, fimDoDesafio;

    /// <summary>Whether the fight is on, from the moment the hero has his controls back.</summary>
    public bool AtivouDesafio => ativouDesafio;

    /// <summary>The hero was revived: a fight under way starts over when he walks in again.</summary>
    public void Revive()
    {
        if (!ativouDesafio)
            return;

        Play(GerenciadorFase.instance.Exists() ? GerenciadorFase.instance.musicaAtual : null);
        boxTrigger.Enabled = true;
        barreira1?.SetActive(false);
        ativouDesafio = false;
        actionRevive?.Invoke();
        chefe?.Destroy();
    }

    /// <summary>Puts the level's own music back; the clip passed is not used.</summary>
    public void TrocaMusica(Sound? _) => Play(GerenciadorFase.instance.Exists() ? GerenciadorFase.instance.musicaAtual : null);

    public IEnumerable<Wait> IniciandoBatalha()
    {
        iniciaDesafio?.Invoke();
        ControlesAtivados.Ativar = false;
        yield return Wait.Seconds(delayInstancia);

        var at = pontoChefe!;
        if (fumacaObj is not null)
            Scene.Spawn(fumacaObj, at.Position);
        chefe = Scene.Spawn(chefePref, at.Position, at.Rotation);
        yield return Wait.Seconds(tempoTravado);

        ControlesAtivados.Ativar = true;
        ativouDesafio = true;
    }

    protected override void OnStart()
    {
        aSource = Scene.Tagged("System").SelectMany(found => found.FindBelow<MusicaFases>()).FirstOrDefault()?.Owner.Find<Voice>();
        pontoChefe ??= Owner;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Jogador" || ativouDesafio || !boxTrigger.Enabled)
            return;

        Play(musicaDesafio);
        boxTrigger.Enabled = false;
        barreira1?.SetActive(true);
        Run(IniciandoBatalha());
        if (other.Owner.FindAbove<Body>() is { } hero)
            hero.Velocity = Vector2.Zero;
        if (audioBarreira is not null)
            AudioManager.instance.ReproduzirAmbAudio(audioBarreira);
    }

    protected override void OnFrame()
    {
        if (!ativouDesafio || chefe.Exists())
            return;

        Play(GerenciadorFase.instance.Exists() ? GerenciadorFase.instance.musicaAtual : null);
        fimDoDesafio?.Invoke();
        foreach (var barrier in new[] { barreira1, barreira2 })
        {
            if (barrier is not null)
                Scene.Spawn(barreiraExpl, barrier.Position, Owner.Rotation);
        }

        ativouDesafio = false;
        Owner.Destroy();
    }

    private void Play(Sound? music)
    {
        if (aSource is null || music is null)
            return;

        aSource.Clip = music;
        aSource.Play();
    }
}
