namespace Zelvor.Game;

/// <summary>A level camera that follows the hero sideways along a camera path, and goes no further than its ends.</summary>
public sealed class CamFollowPath : FollowCamera
{
    // Farther out, the camera looks further ahead. Twice its distance is about the width it sees at the plane of play.
    private const float LeadPerDistance = 0.4f;
    private const float WidthPerDistance = 2;

    /// <summary>The path whose first and last points bound the view; it also sets the height and the depth.</summary>
    public PontosCam? path;

    /// <summary>The lead ahead of the hero, and the width that the view is taken to have, both from the last step.</summary>
    public float desX, L;

    public float pontoSeguirX;

    protected override void FollowTarget(float deltaTime)
    {
        if (!CanChase(deltaTime))
            return;

        var camera = Owner.Position;
        desX = -LeadPerDistance * camera.Z;
        L = -WidthPerDistance * camera.Z;
        pontoSeguirX = Chase(camera.X, m_Target.Position.X + FollowRules.Ahead(jogador, desX), deltaTime);

        // At an end the camera stays where it last was, rather than being set on the bound.
        if (path is { pontos: [var first, .., var last] }
            && first.Position.X + (L / 2) < pontoSeguirX && pontoSeguirX < last.Position.X - (L / 2))
        {
            Owner.Position = camera with { X = pontoSeguirX };
        }
    }
}
