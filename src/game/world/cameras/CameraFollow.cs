namespace Zelvor.Game;

/// <summary>A level camera that eases ahead of the hero, looks where he aims, and rises or sinks only as he leaves a band.</summary>
public sealed class CameraFollow : Component
{
    // While the hero stands, the camera creeps back onto him by this share of the way each frame.
    private const float StandingFraction = 0.01f;

    public SceneObject? jogador;

    public JogadorMovimento? jogScr;

    /// <summary>The share of the way to the aim's goal covered each frame.</summary>
    public float lerpX, lerpY;

    /// <summary>The eased shares of the way covered each frame, ahead of the walking hero and back to the band.</summary>
    public float smoothLerpX, smoothLerpY;

    public float xDeslAnda;

    public float xOffArco, yOffArco;

    /// <summary>How far above and below the camera's height the hero may go before the camera follows.</summary>
    public float limiteMaxY, limiteMinY;

    private Body? body;
    private float posX, posY;

    protected override void OnStart()
    {
        jogador = FollowRules.FindHero(Scene);
        jogScr = jogador?.Find<JogadorMovimento>();
        body = jogador?.Find<Body>();
        (posX, posY) = (Owner.Position.X, Owner.Position.Y);
    }

    protected override void OnFrame()
    {
        if (!jogador.Exists() || !jogScr.Exists())
            return;

        var camera = Owner.Position;
        var hero = jogador.Position;
        if (jogScr.armou)
        {
            var goal = FollowRules.AimGoal(hero, jogScr.Angulo, xOffArco, yOffArco);
            posX = Maths.Lerp(camera.X, goal.X, lerpX);
            posY = Maths.Lerp(camera.Y, goal.Y, lerpY);
        }
        else
        {
            posX = body is { } moving && moving.Velocity.X != 0
                ? Maths.SmoothStep(camera.X, hero.X + FollowRules.Ahead(jogador, xDeslAnda), smoothLerpX)
                : Maths.Lerp(camera.X, hero.X, StandingFraction);

            // The goal lies as far beyond the hero as the band is wide, so the camera passes him and halts the moment he is
            // back inside it; inside, the height holds.
            if (hero.Y > camera.Y + limiteMaxY)
                posY = Maths.SmoothStep(camera.Y, hero.Y + limiteMaxY, smoothLerpY);
            else if (hero.Y < camera.Y - limiteMinY)
                posY = Maths.SmoothStep(camera.Y, hero.Y - limiteMinY, smoothLerpY);
        }

        Owner.Position = new Vector3(posX, posY, camera.Z);
    }
}
