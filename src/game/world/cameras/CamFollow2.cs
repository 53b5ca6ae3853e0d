namespace Zelvor.Game;

/// <summary>The standard level camera: it leads the walking hero, settles on him as he stands, and looks where he aims.</summary>
public sealed class CamFollow2 : FollowCamera
{
    // Standing, the camera drifts home at a third of the pace at which it swings to the aim.
    private const float StandingSlowdown = 3;

    public static CamFollow2 instance = null!;

    public JogadorMovimento? jogScr;

    /// <summary>The share of the way to the aim's goal covered in each step, whatever the step's length.</summary>
    public float lerpX, lerpY;

    /// <summary>How far ahead of the walking hero the camera heads.</summary>
    public float xDeslAnda;

    /// <summary>The shift towards the aim, times <see cref="divisor"/>, at full cosine and sine.</summary>
    public float xOffArco, yOffArco;

    public float divisor;

    private float posX, posY;

    protected override void OnStart()
    {
        instance = this;
        base.OnStart();
        jogScr = jogador?.Find<JogadorMovimento>();
    }

    protected override void FollowTarget(float deltaTime)
    {
        // Whether he aims, walks or stands is his movement's to say; without it the camera cannot choose.
        if (!jogScr.Exists())
            return;

        var camera = Owner.Position;
        var hero = jogScr.Owner.Position;
        if (jogScr.armou)
        {
            var goal = FollowRules.AimGoal(hero, jogScr.Angulo, xOffArco * divisor, yOffArco * divisor);
            posX = Maths.Lerp(camera.X, goal.X, lerpX);
            posY = Maths.Lerp(camera.Y, goal.Y, lerpY);
        }
        else if (jogScr.velocityX == 0)
        {
            posX = Maths.Lerp(camera.X, hero.X, lerpX / StandingSlowdown);
            posY = Maths.Lerp(camera.Y, hero.Y, lerpY / StandingSlowdown);
        }
        else
        {
            if (!CanChase(deltaTime))
                return;

            var target = m_Target.Position;
            posX = Chase(camera.X, target.X + FollowRules.Ahead(jogador, xDeslAnda), deltaTime);
            posY = Chase(camera.Y, target.Y, deltaTime);
        }

        Owner.Position = new Vector3(posX, posY, camera.Z);
    }
}
