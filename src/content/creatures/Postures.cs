namespace Zelvor.Content;

/// <summary>The states of a foe whose rules hold a flag for each thing it does: it shows the first of them that is on, or rests.</summary>
public static class Postures
{
    private const float Fade = 0.12f;

    /// <summary>What one flag shows, in the order the flags outrank each other.</summary>
    public sealed record Posture(string Flag, string State, Clip Clip, float Fade = Fade);

    /// <summary>The body's layer: rest, every posture, and death, which nothing leaves.</summary>
    /// <returns>The layer, its resting state and the postures' states, for ways in of the foe's own.</returns>
    public static (AnimatorLayer Body, AnimatorState Resting, AnimatorState[] Shown) Layer(Animator animator, Clip rest, Clip die, params Posture[] ranked)
    {
        var layer = animator.AddLayer();
        var resting = layer.State("Idle", rest);
        var shown = ranked.Select(posture => layer.State(posture.State, posture.Clip)).ToArray();
        var dead = layer.State("Die", die);
        layer.FromAny(dead, fade: 0.05f, When.Triggered("Morre"));

        Leave(resting, null, -1, shown, ranked);
        for (var i = 0; i < shown.Length; i++)
            Leave(shown[i], ranked[i].Flag, i, shown, ranked);
        foreach (var (state, i) in shown.Select((state, i) => (state, i)))
            state.To(resting, Fade, When.Off(ranked[i].Flag));
        return (layer, resting, shown);
    }

    /// <summary>A layer over the body that flashes and flinches it when it is hurt, whatever pose it holds.</summary>
    public static void Hurt(Animator animator, Clip hurt)
    {
        var layer = animator.AddLayer();
        var calm = layer.State("Unhurt", null);
        var hurting = layer.State("Hurt", hurt);
        layer.FromAny(hurting, fade: 0.02f, When.Triggered("Dano"));
        hurting.To(calm, fade: 0.08f, When.Finished);
    }

    /// <summary>The ways out of a state to the postures that outrank it, and, once its own flag is off, to any other.</summary>
    public static void Leave(AnimatorState from, string? own, int rank, AnimatorState[] shown, Posture[] ranked)
    {
        for (var i = 0; i < shown.Length; i++)
        {
            if (i == rank)
                continue;
            if (i < rank || own is null)
                from.To(shown[i], ranked[i].Fade, When.On(ranked[i].Flag));
            else
                from.To(shown[i], ranked[i].Fade, When.On(ranked[i].Flag), When.Off(own));
        }
    }
}
