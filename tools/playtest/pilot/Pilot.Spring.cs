namespace Zelvor.Playtest;

// The pilot at a warm spring below a face: he stands over its vent until it blows, rides the column up, and steps off its top
// onto the lip beside it, as a player waits for the spring and leans off at the top.
public sealed partial class Pilot
{
    /// <summary>How far ahead of him a vent may be for him to make for it, and how near its middle he stands.</summary>
    private const float SpringFurthest = 3, OverTheVent = 0.2f;

    /// <summary>The longest he waits on a vent for it to blow and carry him.</summary>
    private const float LongestSpringWait = 16;

    /// <summary>The warm spring just ahead of him on his ground, below a face too high to jump, and the height of its lip; or null.</summary>
    private (GeyserRide Spring, float Lip)? SpringAhead(Vector2 feet)
    {
        foreach (var spring in stage.Scene.FindAll<GeyserRide>())
        {
            var vent = spring.Owner.Position.XY;
            if (vent.X - feet.X is > -OverTheVent and < SpringFurthest && MathF.Abs(vent.Y - feet.Y) < OnSurface
                && Chart.GroundAt(vent.X + SpringFurthest) is { } lip && lip - feet.Y > Content.Reach.TwoJumpsUp)
            {
                return (spring, lip);
            }
        }

        return null;
    }

    /// <summary>Walks onto the vent, stands there until the column has borne him above the lip, and leans off onto it.</summary>
    private IEnumerable<object?> RideSpring(GeyserRide spring, float lip)
    {
        var vent = spring.Owner.Position.XY;
        var start = Seconds;
        inTheAir = true;
        while (Seconds - start < LongestSpringWait)
        {
            var feet = Feet;
            if (OnGround && feet.X > vent.X + 1 && feet.Y > lip - OnSurface)
                break;

            // Over the vent until he is above the lip, then onto it.
            var towards = feet.Y > lip + OnSurface ? vent.X + SpringFurthest : vent.X;
            hands.Walk(MathF.Abs(towards - feet.X) < OverTheVent ? 0 : MathF.Sign(towards - feet.X));
            yield return null;
        }

        hands.Walk(0);
        inTheAir = false;
    }
}
