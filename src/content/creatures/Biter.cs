/*
 * Builds the biter when its template is made: first its body and hit box, then the pieces of its
 * picture, then the hit zones, its behaviour and its status, and last its animation. The order
 * matters, since the eye zone hangs on the head piece and the bite clip calls the behaviour. The
 * clips go to the shared walker states in Creature, which choose between them by triggers and
 * flags on the animator. The animation also drives the fight: the bite lands when its clip reaches
 * the snap.
 */
namespace Zelvor.Content;

/// <summary>The biter of the forest: a squat purple beast with a spiked back. Its eye is its weak spot, its spikes are armour.</summary>
public static class Biter
{
    public const string Art = "creatures/biter";

    /// <summary>Where it stands in its picture, on the ground between its feet.</summary>
    private static readonly Vector2 Feet = new(86, 124);

    /// <summary>
    /// A breath is half of the resting loop, and a step time covers one step of each leg. The death
    /// time sets both the length of the dying clip and the time given to the status, so the two
    /// stay equal.
    /// </summary>
    private const float BreathSeconds = 1.8f, StepSeconds = 0.5f, BiteSeconds = 0.85f, HurtSeconds = 0.35f, DeathSeconds = 1;

    /// <summary>The moment the jaws shut in the bite, when the blow lands.</summary>
    private const float Snap = 0.44f;

    /// <summary>
    /// Full red with green and blue cut to 0.45. The hurt and dying clips start on it and return to
    /// white.
    /// </summary>
    private static readonly Colour Flash = new(1, 0.45f, 0.45f);

    public static Template Template { get; } = new("biter", Build);

    private static void Build(SceneObject foe)
    {
        // The box is 2.1 high with its centre at 1.05, so its lower edge lies at 0, level with the
        // foe's origin.
        Creature.Body(foe, new Vector2(2.4f, 2.1f), new Vector2(0.1f, 1.05f), mass: 2, flies: false);
        foe.Add(new ChildCollisionEnemy { parent = foe });
        var (figure, jaw, head, eyelid, parts) = Figure(foe);
        // Hung on the head, so the weak spot follows the head through each nod, lunge and roll;
        // its position counts from the head and not from the foe's origin.
        Creature.Zone(foe, "eye", Status_Inimigo.TipoAtaque.Critico, new CircleCollider { Radius = 0.32f }, head)
            .LocalPosition = new Vector3(-0.4f, 0.4f, 0);
        // Hung on the foe itself, so it stays put while the drawn spikes move. It spans heights
        // 2.2 to 2.8, just above the body's box, which ends at 2.1.
        Creature.Zone(foe, "spikes", Status_Inimigo.TipoAtaque.Miss, new BoxCollider { Size = new Vector2(2.2f, 0.6f) })
            .LocalPosition = new Vector3(0.8f, 2.5f, 0);

        var animator = foe.Add(new Animator());
        var behaviour = foe.Add(new IA_Ig2_Morde { velocidade = 2.2f, raioVe = 9, raioMorde = 2.3f, tempoAnda = 2.2f });
        // Health and coins keep the defaults of Vitals, 35 and 3. Giving a dazed sound is also
        // what lets a kick daze this foe.
        Creature.Status(foe, new Creature.Vitals(3, 10, CreatureSounds.BiterHurt, CreatureSounds.BiterDeath, DeathSeconds, new Vector2(0.1f, 3.1f)) { Dazed = CreatureSounds.Dazed });

        Animate(animator, behaviour, figure, parts, jaw, head, eyelid);
    }

    private static (Figure Figure, SceneObject Jaw, SceneObject Head, SpriteRenderer Eyelid, Parts Parts) Figure(SceneObject foe)
    {
        var rig = new Rig(foe, Art, Feet);
        // Has no parent piece, so it stays on the ground while the body bobs, lunges or flips.
        rig.Piece("shadow", Feet, order: 0);
        var body = rig.Piece("body", new Vector2(92, 112), order: 4);

        // The legs ride on the body, so that they go with it when it rolls over.
        var farLeg = rig.Piece("leg-far", new Vector2(80, 102), order: 1, body);
        var spikes = rig.Piece("spikes", new Vector2(104, 40), order: 2, body);
        var tail = rig.Piece("tail", new Vector2(138, 78), order: 3, body);
        var head = rig.Piece("head", new Vector2(62, 70), order: 6, body);
        // The jaw and the eyelid hang on the head, so their turns add to its own. Places are given
        // in the picture's coordinates even for nested pieces.
        var jaw = rig.Piece("jaw", new Vector2(64, 84), order: 5, head);
        var eyelid = rig.Piece("eyelid", new Vector2(46, 54), order: 7, head).Get<SpriteRenderer>();
        var nearLeg = rig.Piece("leg-near", new Vector2(110, 104), order: 8, body);
        return (rig.Figure, jaw, head, eyelid, new Parts(body, spikes, tail, farLeg, nearLeg));
    }

    private sealed record Parts(SceneObject Body, SceneObject Spikes, SceneObject Tail, SceneObject FarLeg, SceneObject NearLeg);

    private static void Animate(
        Animator animator, IA_Ig2_Morde behaviour, Figure figure, Parts p, SceneObject jaw, SceneObject head, SpriteRenderer eyelid)
    {
        // Keep the shut lid's sprite before clearing it: the clips close the eye by showing this
        // sprite and open it by showing none.
        var closed = eyelid.Sprite;
        eyelid.Sprite = null;

        // Two breaths and a blink.
        const float B = BreathSeconds;
        // The loop lasts 3.6 seconds and the lid is shut from about 2.34 to 2.47. Each movement
        // ends on the value it began with, so the loop has no jump.
        var breathe = new Clip(2 * B, loop: true)
            .Scale(p.Body, (0, Vector2.One), (B / 2, new Vector2(1.03f, 0.96f)), (B, Vector2.One), (1.5f * B, new Vector2(1.03f, 0.96f)), (2 * B, Vector2.One))
            .Turn(head, (0, 0), (B / 2, 3), (B, 0), (1.5f * B, 3), (2 * B, 0))
            .Turn(jaw, (0, 0), (B / 2, 6), (B, 0), (1.5f * B, 6), (2 * B, 0))
            .Turn(p.Tail, (0, 0), (B / 2, -8), (B, 0), (1.5f * B, -8), (2 * B, 0))
            .Turn(p.Spikes, (0, 0), (B / 2, 1.5f), (B, 0), (1.5f * B, 1.5f), (2 * B, 0))
            .Show(eyelid, (0, null), (1.3f * B, closed), (1.37f * B, null));

        var half = StepSeconds / 2;
        // The legs swing in opposition, and each lifts only during its own half of the step: the
        // far one peaks at 0.125 seconds, the near one at 0.375. The body rises with both.
        var walk = new Clip(StepSeconds, loop: true)
            .Move(p.Body, (0, Vector2.Zero), (half / 2, new Vector2(0, 0.1f)), (half, Vector2.Zero), (half * 1.5f, new Vector2(0, 0.1f)), (StepSeconds, Vector2.Zero))
            .Turn(p.FarLeg, (0, 18), (half, -18), (StepSeconds, 18))
            .Turn(p.NearLeg, (0, -18), (half, 18), (StepSeconds, -18))
            .Move(p.FarLeg, (0, Vector2.Zero), (half / 2, new Vector2(0, 0.12f)), (half, Vector2.Zero), (StepSeconds, Vector2.Zero))
            .Move(p.NearLeg, (half, Vector2.Zero), (half * 1.5f, new Vector2(0, 0.12f)), (StepSeconds, Vector2.Zero))
            .Turn(head, (0, -2), (half, 3), (StepSeconds, -2))
            .Turn(p.Tail, (0, 10), (half, -10), (StepSeconds, 10))
            .Show(eyelid, (0, null))
            .At(0, () => Say(CreatureSounds.PadStep[0]))
            .At(half, () => Say(CreatureSounds.PadStep[1]));

        // It rears back with its jaws wide, which a player learns to read, then lunges and snaps them shut.
        var bite = new Clip(BiteSeconds)
            .Move(p.Body, (0, Vector2.Zero), (0.3f, new Vector2(0.35f, -0.05f)), (Snap, new Vector2(-0.7f, 0.05f), Ease.In), (BiteSeconds, Vector2.Zero))
            .Scale(p.Body, (0, Vector2.One), (0.3f, new Vector2(0.95f, 1.06f)), (Snap, new Vector2(1.06f, 0.95f)), (BiteSeconds, Vector2.One))
            .Turn(head, (0, 0), (0.3f, -16), (Snap, 6, Ease.In), (BiteSeconds, 0))
            .Turn(jaw, (0, 0), (0.28f, 42), (0.38f, 46), (Snap, 0, Ease.In), (0.55f, 4), (BiteSeconds, 0))
            .Turn(p.Spikes, (0, 0), (0.3f, 8), (Snap, -4), (BiteSeconds, 0))
            .Turn(p.Tail, (0, 0), (0.3f, 18), (Snap, -12), (BiteSeconds, 0))
            .At(0.02f, () => Say(CreatureSounds.BiterGrowl))
            .At(Snap, () => Say(CreatureSounds.BiterSnap[0]))
            .At(Snap, behaviour.Morde);

        // The knock peaks after 0.06 seconds and all is back at rest by the end, where the state
        // fades to idle.
        var hurt = new Clip(HurtSeconds)
            .Move(p.Body, (0, Vector2.Zero), (0.06f, new Vector2(0.3f, 0.1f), Ease.Out), (HurtSeconds, Vector2.Zero))
            .Turn(head, (0, 0), (0.06f, -14), (HurtSeconds, 0))
            .Turn(jaw, (0, 0), (0.06f, 24), (HurtSeconds, 0))
            .Tint(figure, (0, Flash), (HurtSeconds, Colour.White))
            .Show(eyelid, (0, closed), (0.2f, null));

        // It flips over backwards onto its spikes with its legs kicking in the air, and lies there until the puff takes it.
        var die = new Clip(DeathSeconds)
            .Move(p.Body, (0, Vector2.Zero), (0.2f, new Vector2(0.2f, 0.5f)), (0.45f, new Vector2(0.8f, 2.4f)), (0.6f, new Vector2(0.6f, 2.55f), Ease.In), (0.75f, new Vector2(0.6f, 2.75f)), (0.85f, new Vector2(0.6f, 2.6f)))
            .Turn(p.Body, (0, 0), (0.2f, -25), (0.45f, -120), (0.6f, -180, Ease.In), (0.75f, -172), (0.85f, -178))
            .Turn(jaw, (0, 0), (0.2f, 30), (DeathSeconds, 28))
            .Turn(p.FarLeg, (0, 0), (0.45f, 30), (0.6f, -10), (0.75f, 25), (DeathSeconds, 15))
            .Turn(p.NearLeg, (0, 0), (0.45f, -20), (0.6f, 20), (0.75f, -15), (DeathSeconds, 5))
            .Tint(figure, (0, Flash), (0.3f, Colour.White))
            .Show(eyelid, (0, closed));

        // Two rounds of this loop fill the 1.6 seconds that Creature gives a daze. The state has
        // no end of its own and rests again once the "Tonto" flag is off.
        var dazed = new Clip(0.8f, loop: true)
            .Turn(head, (0, -8), (0.4f, 8), (0.8f, -8))
            .Turn(p.Body, (0, -3), (0.4f, 3), (0.8f, -3))
            .Turn(jaw, (0, 20), (0.4f, 26), (0.8f, 20))
            .Show(eyelid, (0, closed));

        // "Morde" is the trigger that starts the bite from any state; the other trigger names are
        // fixed in WalkerStates.
        Creature.WalkerStates(animator, breathe, walk, ("Morde", bite), hurt, dazed, die);
    }

    private static void Say(Sound sound)
    {
        // Clips can play where there is no sound player; the foe is then silent and its animation
        // goes on.
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
