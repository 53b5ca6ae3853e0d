/*
 * Chooses one vertical speed per call and hands it to the mover. When estimating, MeasureHeight
 * stores a direction and a distance, which MonitorGravity spends over the following frames until
 * the next measurement. Otherwise each call casts its own ray.
 */
namespace Zelvor.Game;

// How the 3D foe keeps its height over the ground, measured every frame or now and then.
public sealed partial class SimpleEnemyAIBehavior
{
    /// <summary>Keeps its height over the ground: hovers, sinks or rises as the ray below it finds.</summary>
    private void MonitorGravity()
    {
        var climb = 0f;
        if (estimateElevation && estRayTimer > 0)
        {
            if (Time.Now > estGravityTimer)
            {
                estGravityTimer = Time.Now + estRayTimer;
                MeasureHeight();
            }

            climb = estCheckDirection switch
            {
                1 => antigravity,
                2 => IsFloatingWalker ? -gravity : -antigravity,
                _ => 0,
            };
            // A step that would overrun the measured distance is skipped. With 2 left at speed 2,
            // it moves for about a second, then holds.
            estHeight -= MathF.Abs(climb) * Time.Delta;
            if (estHeight < 0)
                return;
        }
        else if (IsFloatingWalker)
        {
            // With floatHeight 2 the ray reaches 3: ground nearer than 2 lifts it, 2 to 3 holds,
            // and no hit drops it at full gravity.
            if (Below(floatHeight + FloatProbe) is not { } ground)
                climb = -gravity;
            else if (ground.Distance < floatHeight)
                climb = antigravity;
        }
        else if (Below(float.PositiveInfinity) is { } ground)
        {
            if (ground.Distance < floatHeight - HeightSlack)
                climb = antigravity;
            else if (ground.Distance > floatHeight + HeightSlack)
                climb = -antigravity;
        }

        characterController.Move(new Vector3(0, climb, 0) * Time.Delta);
    }

    private void MeasureHeight()
    {
        // Without ground below, a flyer keeps its previous direction and remaining distance.
        if (Below(float.PositiveInfinity) is not { } ground)
        {
            if (IsFloatingWalker)
                (estCheckDirection, estHeight) = (2, 2 * floatHeight);
        }
        else if (ground.Distance < floatHeight - HeightSlack)
        {
            (estCheckDirection, estHeight) = (1, floatHeight - ground.Distance);
        }
        else if (ground.Distance > floatHeight + HeightSlack)
        {
            (estCheckDirection, estHeight) = (2, ground.Distance - floatHeight);
        }
        else
        {
            estCheckDirection = 3;
        }
    }

    private SolidHit? Below(float reach) => Space.RayCast(Owner.Position, -Vector3.UnitY, reach);
}
