namespace Zelvor.Game;

/// <summary>The mummy: it paces, waits and turns, turning back at ledges too, and while it sees the living hero it stands and throws fire at him.</summary>
public sealed class IA_Ig6_Mumia : IA_Inimigo
{
    private const string FirePool = "Spell_Fire";

    public SceneObject? jogPos;
    public bool veJog;

    /// <summary>Seconds between casts. The rest starts full, so the first fire comes on the first frame of sight.</summary>
    public float tempoPoder = 3;

    public float contaTempoPoder;

    /// <summary>The box it sees in, centred on itself: wide, and low enough that it does not see through floors.</summary>
    public float veHori = 16, veVert = 5;

    public Vector2 areaSizeVe;
    public Rotation angPoder;

    /// <summary>How far above its feet the fire leaves its hands, and from where it aims.</summary>
    public float alturaPosPoder = 1.8f;

    /// <summary>A point ahead of its feet and below them; with no ground between, it stands at a ledge.</summary>
    public required SceneObject pontoChao;

    public bool temChao;
    public bool vaiDireita;
    public float tempoMov = 3, contaTempoMov;
    public bool esperando;
    public float tempoEspera = 1.5f, contaTempoEspera;
    public float velocidade = 1.2f;
    public Animator anim = null!;
    public required Sound somPoder;
    public Status_Inimigo statusIng = null!;

    public override void IniciaIA()
    {
        statusIng = Owner.Get<Status_Inimigo>();
        jogPos = Scene.Tagged("Jogador").FirstOrDefault();
        anim = Owner.Get<Animator>();
        contaTempoPoder = tempoPoder;
        areaSizeVe = new Vector2(veHori, veVert);
    }

    /// <summary>The moment in the cast's animation when the fire leaves its hands, a step toward the hero.</summary>
    public void InstanciaPoder()
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(somPoder);
        if (!jogPos.Exists() || PoolingManager.Instance is not { } pools)
            return;

        var hands = Owner.Position.XY + new Vector2(0, alturaPosPoder);
        var toward = Maths.Unit(jogPos!.Position.XY - hands);
        angPoder = new Rotation(Maths.AngleOf(toward));
        var from = new Vector3(hands + toward, 0);
        if (pools.Trigger(FirePool, from, 0, angPoder)?.Find<IgPoder>() is { } fire)
            fire.mAtaque = statusIng.mAtaque;
    }

    protected override void OnFrame()
    {
        if (statusIng.morreu)
            return;

        var delta = Time.Delta;
        veJog = Physics.OverlapBox(Owner.Position.XY, areaSizeVe, Layers.Jogador) is not null;
        if (veJog && !HP_jogador.morreu && jogPos.Exists())
        {
            // It stands to cast, and its pacing holds where it was.
            anim.Set("Persegue", false);
            contaTempoPoder += delta;
            Face(jogPos!.Position.X >= Owner.Position.X);
            if (contaTempoPoder > tempoPoder)
            {
                anim.Trigger("SoltaPoder");
                contaTempoPoder = 0;
            }

            return;
        }

        if (esperando)
        {
            contaTempoEspera += delta;
            if (contaTempoEspera > tempoEspera)
            {
                esperando = false;
                contaTempoEspera = 0;
                vaiDireita = !vaiDireita;
            }

            return;
        }

        contaTempoMov += delta;
        anim.Set("Persegue", true);
        Face(vaiDireita);
        Owner.Position += new Vector3((vaiDireita ? 1 : -1) * velocidade * delta, 0, 0);
        if (contaTempoMov > tempoMov)
            Wait();

        temChao = Physics.LineCast(Owner.Position.XY, pontoChao.Position.XY, Layers.Chao) is not null;
        if (!temChao)
            Wait();
    }

    private void Wait()
    {
        anim.Set("Persegue", false);
        contaTempoMov = 0;
        esperando = true;
    }

    /// <summary>Faces right (−1, the art facing left) or left (+1).</summary>
    private void Face(bool right) => Owner.LocalScale = new Vector3(right ? -1 : 1, 1, 1);
}
