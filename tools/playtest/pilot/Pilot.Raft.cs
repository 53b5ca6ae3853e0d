namespace Zelvor.Playtest;

// The pilot on a raft: he crouches under a bough that hangs low over its way, and steers back onto it when a jump or a blow
// has thrown him off its deck, as a player leans back over the raft he is riding along.
public sealed partial class Pilot
{
    /// <summary>How many seconds before a low bough reaches him he drops what he does and crouches.</summary>
    private const float DuckLead = 0.7f;

    /// <summary>How far to either side of a bough's striking part he stays down, for his own width and a little more.</summary>
    private const float DuckMargin = 1;

    /// <summary>A bough this high over his feet or lower would strike him standing.</summary>
    private const float HeadHeight = 3.4f;

    /// <summary>How long after he was last carried he still steers for the deck, and how near its middle he lets go.</summary>
    private const float RegainSeconds = 2, OverTheDeck = 0.6f;

    private bool ducking, regaining;
    private (PlatformMovePlayerOnTouch Platform, float Seconds)? lastCarried;

    /// <summary>Crouches while what carries him takes him under a low bough, and stands again once it is past.</summary>
    /// <returns>Whether he is ducking, when nothing else is done with the hands.</returns>
    private bool Duck()
    {
        var coming = Carrier is { } carrier && stillness.TryGetValue(carrier, out var seen) && LowBoughComing(seen.Velocity.X);
        if (coming)
        {
            if (!ducking)
            {
                hands.LetGo();
                reflex = null;
                ducking = true;
            }

            hands.Crouch(true);
            return true;
        }

        if (ducking)
        {
            hands.Crouch(false);
            ducking = false;
        }

        return false;
    }

    /// <summary>In the air over the way of a platform that was carrying him on a ride, walks him back over its deck.</summary>
    private void Regain()
    {
        if (Carrier is { } carrier)
        {
            // Back on the deck, he stops steering, or he would walk on over its far edge.
            if (regaining)
                hands.Walk(0);
            (lastCarried, regaining) = ((carrier, Seconds), false);
            return;
        }

        if (OnGround || Current is not { Act: Act.Ride } || lastCarried is not var (platform, since) || Seconds - since > RegainSeconds
            || StillFor(platform) > 0)
        {
            return;
        }

        // Only one that carries him along, as a raft does; off a lift he comes down where he jumped, and steers nowhere.
        if (!stillness.TryGetValue(platform, out var seen) || MathF.Abs(seen.Velocity.X) < MathF.Abs(seen.Velocity.Y))
            return;

        var deck = platform.Owner.Position.XY;
        if (Feet.Y < deck.Y - Arrived)
            return;

        var across = deck.X - Feet.X;
        hands.Walk(MathF.Abs(across) < OverTheDeck ? 0 : MathF.Sign(across));
        regaining = true;
    }

    /// <summary>Whether a bough that strikes a standing hero is over him, or will be within a moment as he is carried along.</summary>
    private bool LowBoughComing(float carried)
    {
        var feet = Feet;
        foreach (var bough in stage.Scene.FindAll<DamagingArea>().Where(area => area.Owner.Name == "low branch"))
        {
            var box = bough.Owner.Get<BoxCollider>();
            var middle = bough.Owner.Position.XY + box.Offset;
            var (half, under) = ((box.Size.X / 2) + DuckMargin, middle.Y - (box.Size.Y / 2) - feet.Y);
            if (under < 0 || under > HeadHeight)
                continue;

            var (near, far) = (middle.X - half, middle.X + half);
            var soon = feet.X + (carried * DuckLead);
            if (MathF.Max(near, MathF.Min(feet.X, soon)) <= MathF.Min(far, MathF.Max(feet.X, soon)))
                return true;
        }

        return false;
    }
}
