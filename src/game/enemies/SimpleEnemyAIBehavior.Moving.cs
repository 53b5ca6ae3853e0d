namespace Zelvor.Game;

// How the 3D foe moves: its turn and walk on the mover, its wanders, and its round of waypoints with the waits at them.
public sealed partial class SimpleEnemyAIBehavior
{
    private void MoveTowards(Vector3 direction)
    {
        var speed = executeBufferState ? runSpeed : walkInRandomDirection ? randomSpeed : walkSpeed;
        var delta = Time.Delta;
        var flat = new Vector3(direction.X, 0, direction.Z);
        var heading = flat.LengthSquared() > 1e-12f ? Vector3.Normalize(flat) : Vector3.Zero;
        if (heading != Vector3.Zero)
        {
            var yaw = Owner.Rotation.Yaw;
            var wanted = float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z));
            var turn = Maths.WrapAngle(wanted - yaw + 180) - 180;
            Owner.Rotation = new Rotation(0, yaw + (turn * Maths.Clamp01(rotationSpeed * delta)));
        }

        // It walks only the way it faces, and only once it faces roughly the way it turns.
        var forward = Forward;
        var motion = forward * (speed * Maths.Clamp01(Vector3.Dot(forward, heading)));
        if (!canFly && floatHeight <= 0)
            motion.Y -= gravity;
        characterController.Move(motion * delta);
    }

    /// <summary>Wanders: the first call draws a direction and stands; the rest walk it, until a new one is due.</summary>
    private void WalkNewPath()
    {
        if (!walkInRandomDirection)
        {
            walkInRandomDirection = true;
            var lean = playerHasBeenSeen ? SeenWander : UnseenWander;
            randomDirection = new Vector3(Random.Range(-lean, lean), 0, Random.Range(-lean, lean));
            randomDirectionTimer = Time.Now;
        }
        else
        {
            MoveTowards(randomDirection);
        }

        if (Time.Now - randomDirectionTimer > WanderSeconds)
            walkInRandomDirection = false;
    }

    /// <summary>Walks the waypoints. With none it stands; a lone one is a post, which it walks to and keeps.</summary>
    private void Patrol()
    {
        if (pauseWpControl || waypoints.Count == 0)
            return;
        if (waypoints.Count == 1 && IsAtWaypoint())
            return;

        MoveTowards(CurrentPath() - Owner.Position);
        if (!IsAtWaypoint())
            return;

        if (!pauseAtWaypoints)
        {
            NewPath();
        }
        else
        {
            pauseWpControl = true;
            Run(WaypointPause());
        }
    }

    private bool IsAtWaypoint() => Vector3.Distance(Owner.Position, CurrentPath()) < floatHeight + WaypointReach;

    private Vector3 CurrentPath() => waypoints[Math.Clamp(wpPatrol, 0, waypoints.Count - 1)].Position;

    private void NewPath()
    {
        if (waypoints.Count < 2)
        {
            wpPatrol = 0;
        }
        else if (!wpCountdown)
        {
            wpPatrol++;
            if (wpPatrol < waypoints.Count)
                return;

            wpCountdown = reversePatrol;
            wpPatrol = reversePatrol ? waypoints.Count - 2 : 0;
        }
        else if (--wpPatrol < 0)
        {
            wpCountdown = false;
            wpPatrol = 1;
        }
    }


    private IEnumerable<Wait> WaypointPause()
    {
        yield return Wait.Seconds(Random.Range(pauseMin, pauseMax));
        NewPath();
        pauseWpControl = false;
    }
}
