namespace Zelvor.Game;

/// <summary>Keeps a floating thing, which the water and what stands on it move, within a height and a tilt of where it began.</summary>
public sealed class ObjetoBoiando : Component
{
    /// <summary>How far it may rise or sink from its start height.</summary>
    public float limiteVertical = 1;

    /// <summary>How far, in degrees, it may tilt either way from its start angle.</summary>
    public float limiteAngular = 30;

    /// <summary>How far it may drift sideways from where it began; unbounded unless the scene moors it.</summary>
    /// <remarks>A log that the hero's jumps push along would otherwise leave its pool uncrossable after a revive.</remarks>
    public float limiteHorizontal = float.PositiveInfinity;

    private Vector2 pontoInicial;
    private float rotateInicial;

    protected override void OnStart()
    {
        pontoInicial = Owner.Position.XY;
        rotateInicial = Owner.Angle;
    }

    protected override void OnStep()
    {
        var place = Owner.Position;
        var body = Owner.Find<Body>();
        if (MathF.Abs(place.X - pontoInicial.X) > limiteHorizontal)
        {
            var x = pontoInicial.X + (MathF.Sign(place.X - pontoInicial.X) * limiteHorizontal);
            Owner.Position = place = new Vector3(x, place.Y, 0);
            if (body is not null && MathF.Sign(body.Velocity.X) == MathF.Sign(place.X - pontoInicial.X))
                body.Velocity = body.Velocity with { X = 0 };
        }

        var (top, bottom) = (pontoInicial.Y + limiteVertical, pontoInicial.Y - limiteVertical);
        if (place.Y > top || place.Y < bottom)
        {
            var y = place.Y > top ? top : bottom;
            Owner.Position = new Vector3(place.X, y, 0);
            if (body is not null && MathF.Sign(body.Velocity.Y) == MathF.Sign(place.Y - y))
                body.Velocity = body.Velocity with { Y = 0 };
        }

        // The tilt counts from the start angle either way, so that a tilt just below it is not read as almost a whole turn.
        var tilt = Maths.WrapAngle(Owner.Angle - rotateInicial + 180) - 180;
        if (MathF.Abs(tilt) > limiteAngular)
        {
            Owner.Rotation = Owner.Rotation with { Angle = rotateInicial + (MathF.Sign(tilt) * limiteAngular) };
            if (body is not null && MathF.Sign(body.AngularVelocity) == MathF.Sign(tilt))
                body.AngularVelocity = 0;
        }
    }
}
