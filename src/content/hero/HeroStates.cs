/*
 * Builds the hero's animator graph from the clips that HeroMoves makes, driven by named parameters
 * that are set from outside. Wire declares starting values, then stacks the layers: wind, blink,
 * body, and arms on top. In the body, most states that end or stop fitting return to one choosing
 * machine, which reads the parameters afresh. The arms run their own cycle of draw, hold and
 * release, and share the Perdeu and Revive triggers with the body. Ways out overlap, so the order
 * in which they are added is their priority.
 */
namespace Zelvor.Content;

/// <summary>The hero's animator: the wind in his scarf, his body's states, and above them his arms on the bow.</summary>
internal static class HeroStates
{
    /// <summary>The draws are made at these aims; each begins at the one nearest his, and the aim then takes over.</summary>
    private static readonly int[] DrawAims = [-90, -60, -30, 0, 30, 60, 90];

    public static void Wire(Animator animator, HeroMoves moves, IStateMachineHook idle)
    {
        animator.Declare("IdleIndex");
        // This and Velocidade scale the speed of clips, so they start at 1; at 0 those clips would
        // stand still until something set them.
        animator.Declare("ArcoAgilidade", 1);
        animator.Declare("SoltouArco");
        animator.Declare("Velocidade", 1);
        // Starts on, so that the body's first choice is a ground state and not a rise or a tip.
        animator.Declare("Chao", 1);
        animator.AddLayer().State("Vento", moves.Wind());
        animator.AddLayer().State("Pisca", moves.Blink());
        WireBody(animator.AddLayer(), moves, idle);
        WireArms(animator.AddLayer(), moves);
    }

    private static void WireBody(AnimatorLayer body, HeroMoves moves, IStateMachineHook idleChoice)
    {
        // Entering this chooses at once where the body belongs now.
        var choose = body.Machine("Escolhe", new Choice());
        var idle = body.Machine("Idle", idleChoice);
        var breathe = body.State("Respira", moves.Breathe());
        var admire = body.State("OlhaArco", moves.Admire());
        var run = body.State("Corre", moves.Run(), speed: "Velocidade");
        var back = body.State("AndaTras", moves.WalkBack(), speed: "Velocidade");
        var push = body.State("Empurra", moves.Push(), speed: "Velocidade");
        var crouch = body.State("Abaixado", moves.Crouch());
        var standUp = body.State("Levanta", moves.StandUp());
        var climb = body.State("SobeCorda", moves.Climb(), speed: "VeloCorda");
        var rise = body.State("Sobe", moves.Rise());
        var tip = body.State("Vira", moves.Tip());
        var fall = body.State("Cai", moves.Fall());
        var somersault = body.State("Pulou", moves.Somersault());
        var land = body.State("Aterrissa", moves.Land());
        var kick = body.State("Chute", moves.Kick());
        var hurt = body.State("Dano", moves.Hurt());
        var die = body.State("Perdeu", moves.Die());
        var dead = body.State("Morto", moves.Dead());
        var revive = body.State("Revive", moves.Revive());
        var levelUp = body.State("LevelUp", moves.LevelUp());
        var temple = body.State("PassouTemplo", moves.TempleWon());

        // The ways run from the most particular to the one without a condition, so a choice can
        // always be made. Push and back must come before run, whose single condition they share.
        // In the air, a ySpeed of 2 gives rise, while 0.2 falls through to tip.
        choose
            .To(climb, 0.15f, When.On("SobeCorda"))
            .To(rise, 0.12f, When.Off("Chao"), When.Above("ySpeed", 0.5f))
            .To(tip, 0.15f, When.Off("Chao"))
            .To(crouch, 0.08f, When.On("Abaixou"))
            .To(push, 0.15f, When.On("Corre"), When.On("Empurra"))
            .To(back, 0.15f, When.On("Corre"), When.On("AndaTras"))
            .To(run, 0.12f, When.On("Corre"))
            .To(idle, 0.2f);
        // The hook must leave IdleIndex at 0 or 1, since no other value has a way out here.
        idle
            .To(breathe, 0, When.Is("IdleIndex", 0))
            .To(admire, 0, When.Is("IdleIndex", 1));

        // Kick is left out, so losing the ground does not cut it short.
        AnimatorState[] ground = [breathe, admire, run, back, push, crouch, standUp, land];
        foreach (var state in ground)
        {
            state
                .To(kick, 0.06f, When.Triggered("Chute"))
                .To(somersault, 0, When.Triggered("Pulou"))
                .To(climb, 0.15f, When.On("SobeCorda"))
                .To(choose, 0.12f, When.Off("Chao"));
        }

        // Finishing goes back to the idle machine, not to the same clip, so its hook is entered
        // again and can pick another idle.
        foreach (var state in new[] { breathe, admire })
            state.To(choose, 0.15f, When.On("Corre")).To(choose, 0.1f, When.On("Abaixou")).To(idle, 0.3f, When.Finished);
        // Run need not know what follows: when Empurra comes on, choose finds Corre and Empurra
        // both on and picks push.
        run.To(choose, 0.1f, When.On("Abaixou")).To(choose, 0.15f, When.On("Empurra")).To(choose, 0.15f, When.On("AndaTras"))
            .To(choose, 0.15f, When.Off("Corre"));
        back.To(choose, 0.1f, When.On("Abaixou")).To(choose, 0.15f, When.Off("AndaTras")).To(choose, 0.15f, When.Off("Corre"));
        push.To(choose, 0.1f, When.On("Abaixou")).To(choose, 0.15f, When.Off("Empurra")).To(choose, 0.15f, When.Off("Corre"));
        crouch.To(standUp, 0.04f, When.Off("Abaixou"));
        standUp.To(crouch, 0.06f, When.On("Abaixou")).To(choose, 0.1f, When.On("Corre")).To(choose, 0.08f, When.Finished);
        land.To(choose, 0.08f, When.On("Corre")).To(choose, 0.08f, When.On("Abaixou")).To(choose, 0.1f, When.Finished);

        // Somersault is in its own list, so another Pulou in the air starts it over.
        foreach (var state in new[] { rise, tip, fall, somersault })
            state.To(somersault, 0, When.Triggered("Pulou")).To(climb, 0.12f, When.On("SobeCorda"));
        // Touching ground is not enough to end a rise: with Chao on and ySpeed at 3 he keeps
        // rising, and below 0.5 he chooses anew.
        rise.To(choose, 0.08f, When.On("Chao"), When.Below("ySpeed", 0.5f)).To(tip, 0.2f, When.Below("ySpeed", 1));
        tip.To(choose, 0.1f, When.On("Chao")).To(rise, 0.15f, When.Above("ySpeed", 1)).To(fall, 0.1f, When.Finished);
        // Landing at a run skips the landing clip. The looser way to land must stay second, or it
        // would also take the running case.
        fall.To(choose, 0.1f, When.On("Chao"), When.On("Corre")).To(land, 0.04f, When.On("Chao"));
        // There is no way out on Chao, so a somersault that meets the ground early still plays to
        // its end.
        somersault.To(choose, 0.12f, When.Finished);
        climb.To(choose, 0.15f, When.Off("SobeCorda"));
        kick.To(choose, 0.15f, When.Finished);
        hurt.To(choose, 0.2f, When.Finished);
        revive.To(choose, 0.2f, When.Finished);
        levelUp.To(choose, 0.25f, When.Finished);
        temple.To(choose, 0.4f, When.Finished);

        // Being hurt, dying, a level and a temple's win break into anything while he lives. While he lies dead, further
        // blows are taken by a state that changes nothing, so that they neither replay his fall nor wait for his revival.
        AnimatorState[] living = [.. ground, rise, tip, fall, somersault, climb, kick, hurt, revive, levelUp, temple];
        // Die is added before hurt, so a blow that sets both triggers at once kills him instead of
        // making him flinch.
        foreach (var state in living)
        {
            state
                .To(die, 0.08f, When.Triggered("Perdeu"))
                .To(hurt, 0.04f, When.Triggered("Dano"))
                .To(levelUp, 0.15f, When.Triggered("LevelUp"))
                .To(temple, 0.2f, When.Triggered("PassouTemplo"));
        }

        foreach (var state in new[] { die, dead })
        {
            state
                .To(revive, 0.1f, When.Triggered("Revive"))
                .To(dead, 0, When.Triggered("Perdeu"))
                .To(dead, 0, When.Triggered("Dano"));
        }

        // Dead has no timed way out, so he lies there until Revive.
        die.To(dead, 0, When.Finished);
    }

    private static void WireArms(AnimatorLayer arms, HeroMoves moves)
    {
        var free = arms.State("BracosLivres", null);
        // The aim, not the clock, sets the place in this clip: -90 is its start, 0 its middle and
        // 90 its end.
        var held = arms.State("Mira", moves.Held(), time: "AnguloTiro", from: -90, to: 90);
        var quick = arms.State("TiroRapido", moves.QuickShot(), speed: "ArcoAgilidade");
        var limp = arms.State("BracosMorto", null);

        free.To(quick, 0.08f, When.On("TiroRapido"));
        for (var i = 0; i < DrawAims.Length; i++)
        {
            var aim = DrawAims[i];
            var draw = arms.State($"Puxa{aim}", moves.Draw(aim), speed: "ArcoAgilidade");
            var loose = arms.State($"Solta{aim}", moves.Loose(aim));
            // Each aim owns the span halfway to its neighbours, and the outer two are open-ended.
            // For 0 that is -15 to 15. The 0.001 added below makes spans overlap slightly, so an
            // aim of exactly 15 cannot slip between two draws.
            var (from, to) = (i == 0 ? float.MinValue : (aim + DrawAims[i - 1]) / 2f, i == DrawAims.Length - 1 ? float.MaxValue : (aim + DrawAims[i + 1]) / 2f);
            free.To(draw, 0.1f, When.On("Atirar"), When.Above("AnguloTiro", from), When.Below("AnguloTiro", to + 0.001f));
            // Letting go before the draw is finished lowers the arms without a release.
            draw.To(held, 0.1f, When.Finished).To(free, 0.2f, When.Off("Atirar"));
            held.To(loose, 0.04f, When.Off("Atirar"), When.Above("AnguloTiro", from), When.Below("AnguloTiro", to + 0.001f));
            // A new shot cuts the release short, but passes through free, where the draw for the
            // present aim is picked.
            loose.To(free, 0.1f, When.On("Atirar")).To(free, 0.3f, When.Finished);
        }

        // Added after the loop so that the aimed releases are tried first; before it, this way
        // would win and skip them.
        held.To(free, 0.2f, When.Off("Atirar"));
        quick.To(free, 0.2f, When.Finished);

        // Limp has no way into a draw, unlike free, so holding Atirar while dead does not raise
        // the bow.
        arms.FromAny(limp, 0.1f, When.Triggered("Perdeu"));
        limp.To(free, 0.2f, When.Triggered("Revive"));
    }

    /// <summary>A machine that picks nothing itself, and leaves the choice to its ways out.</summary>
    private sealed class Choice : IStateMachineHook
    {
        public void OnStateMachineEnter(Animator animator)
        {
        }
    }
}
