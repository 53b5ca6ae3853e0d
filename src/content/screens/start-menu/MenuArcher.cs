/*
 * Puts the archer together from flat pieces and sets him moving. Build first hangs the pieces on
 * one another, so that turning the torso carries the head, arms and scarf along, then gives them
 * two animator layers: one for the body, one for the eyelids. The body layer starts from a
 * RandomIdleState and comes back to it after each clip. The hair and scarf sway on their own,
 * outside the animator.
 */
namespace Zelvor.Content;

/// <summary>The archer of the title picture. He breathes and blinks in the wind, and now and then admires his bow.</summary>
public static class MenuArcher
{
    private const float BreathSeconds = 3.2f;

    public static void Build(SceneObject root)
    {
        var rig = new Rig(root, "menu/archer", origin: new Vector2(150, 286));
        rig.Piece("shadow", new Vector2(150, 286), order: 0);
        // The order sets what covers what and is separate from the parent: the quiver (3) hangs
        // from the torso (6) yet is drawn behind it.
        var legs = rig.Piece("legs", new Vector2(150, 286), order: 5);
        var torso = rig.Piece("torso", new Vector2(149, 196), order: 6, legs);
        rig.Piece("quiver", new Vector2(120, 160), order: 3, torso);
        var bowArm = rig.Piece("arm-far", new Vector2(170, 146), order: 4, torso);
        var freeArm = rig.Piece("arm-near", new Vector2(126, 146), order: 7, torso);
        rig.Piece("scarf", new Vector2(150, 128), order: 8, torso);
        var scarfTail = rig.Piece("scarf-tail", new Vector2(126, 129), order: 2, torso).Sway(6, seconds: 1.9f);
        // The tip hangs from the tail, so its sway adds to the tail's. Both take 1.9 seconds,
        // which keeps the phase between them constant.
        rig.Piece("scarf-tip", new Vector2(70, 143), order: 1, scarfTail).Sway(10, seconds: 1.9f, phase: -0.2f);

        var head = rig.Piece("head", new Vector2(152, 122), order: 10, torso);
        var farEar = rig.Piece("ear-far", new Vector2(188, 80), order: 9, head);
        var eyelids = rig.Piece("eyelids", new Vector2(152, 90), order: 11, head).Get<SpriteRenderer>();
        rig.Piece("hair", new Vector2(152, 60), order: 12, head).Sway(1.5f, seconds: 2.7f);
        var nearEar = rig.Piece("ear-near", new Vector2(122, 92), order: 13, head);

        // Each track of both clips ends at the value it starts from, so either clip can follow the
        // other without a fade and without a jump.
        var breathe = new Clip(BreathSeconds)
            .Move(torso, (0, Vector2.Zero), (1.5f, new Vector2(0, -0.06f)), (BreathSeconds, Vector2.Zero))
            .Turn(head, (0, 0), (1.8f, -2), (BreathSeconds, 0))
            .Turn(bowArm, (0, 0), (1.7f, -2.5f), (BreathSeconds, 0))
            .Turn(freeArm, (0, 0), (1.5f, -2), (BreathSeconds, 0))
            .Turn(nearEar, (0, 0), (2, 3), (BreathSeconds, 0));
        var admire = new Clip(BreathSeconds)
            .Turn(torso, (0, 0), (0.8f, 1.5f), (2.2f, 1.5f), (BreathSeconds, 0))
            .Turn(head, (0, 0), (0.7f, 4), (2.3f, 3), (BreathSeconds, 0))
            .Turn(bowArm, (0, 0), (0.8f, 8, Ease.Overshoot), (2.2f, 7), (BreathSeconds, 0))
            .Turn(nearEar, (1, 0), (1.1f, -8), (1.25f, 2), (1.35f, -6), (1.6f, 0))
            .Turn(farEar, (1, 0), (1.1f, 7), (1.25f, -2), (1.35f, 5), (1.6f, 0));

        var animator = root.Add(new Animator());
        var body = animator.AddLayer();
        var idle = body.Machine("Idle", new RandomIdleState());
        // To returns the state it is called on, which lets the calls chain. An IdleIndex of 0
        // plays Breathe and 1 plays Admire; any other value matches neither transition.
        idle.To(body.State("Breathe", breathe).To(idle, fade: 0, When.Finished), fade: 0, When.Is("IdleIndex", 0))
            .To(body.State("Admire", admire).To(idle, fade: 0, When.Finished), fade: 0, When.Is("IdleIndex", 1));

        // The picture is taken before the clip runs, because the clip clears the sprite to open
        // the eyes and needs it again to shut them.
        var closed = eyelids.Sprite;
        // Blinking has its own layer and a length of 7.3 seconds, so it drifts against the
        // 3.2-second body clips. The eyes shut once at 2.6 and twice in quick succession, at 6 and
        // 6.26.
        animator.AddLayer().State("Blink", new Clip(7.3f, loop: true)
            .Show(eyelids, (0, null), (2.6f, closed), (2.72f, null), (6, closed), (6.1f, null), (6.26f, closed), (6.36f, null)));
    }
}
