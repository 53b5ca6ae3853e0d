/*
 * Compares the swing's direction flag after each frame with the one remembered, and plays the
 * voice once when they differ.
 */
namespace Zelvor.Content;

/// <summary>Creaks the lantern's ring each time its swing turns back.</summary>
public sealed class CreakOnTurn : Component
{
    private LuzAnimator? swing;
    private Voice? voice;
    private bool clockwise;

    protected override void OnStart()
    {
        (swing, voice) = (Owner.Find<LuzAnimator>(), Owner.Find<Voice>());
        // Starts from the swing's own direction, so that only a change creaks.
        clockwise = swing?.sentidoHorario ?? false;
    }

    protected override void AfterFrame()
    {
        if (swing is null || swing.sentidoHorario == clockwise)
            return;

        clockwise = swing.sentidoHorario;
        voice?.Play();
    }
}
