namespace Zelvor.Game;

/// <summary>
/// A foe that moves in three dimensions on its object's character mover: it patrols or wanders, chases what it watches,
/// keeps away from it or rushes at it, hunts for it a while once it is lost, and can hover over the ground.
/// </summary>
public sealed partial class SimpleEnemyAIBehavior : Component
{
    /// <summary>A wander keeps one direction this long before it draws another.</summary>
    private const float WanderSeconds = 2;

    /// <summary>How far each part of a wander's direction may lean, once it has seen its target and before.</summary>
    private const float SeenWander = 0.5f, UnseenWander = 0.15f;

    /// <summary>How near a waypoint, beyond the height it floats at, counts as there.</summary>
    private const float WaypointReach = 1.5f;

    /// <summary>How far past its attack range a runner that has closed in goes before it wanders off again.</summary>
    private const float AttackRangeSlack = 5;

    /// <summary>How far the kept height may drift either way before it is mended.</summary>
    private const float HeightSlack = 0.5f;

    /// <summary>How far below its floating height a floating walker looks for ground.</summary>
    private const float FloatProbe = 1;

    public bool on = true;

    /// <summary>Flies: no pull down while it moves.</summary>
    public bool canFly;

    /// <summary>The height it keeps above the ground; 0 walks on it.</summary>
    public float floatHeight;

    public bool runAway;
    public bool runTo;

    /// <summary>Nearer than this, a runner starts to run; beyond <see cref="runBufferDistance"/> the run ends.</summary>
    public float runDistance = 25;

    public float runBufferDistance = 50;
    public int walkSpeed = 10;
    public int runSpeed = 15;
    public int randomSpeed = 10;

    /// <summary>How much of the way to its new heading it turns in a second.</summary>
    public float rotationSpeed = 20;

    /// <summary>How far it sees; 0 sees without limit.</summary>
    public float visualRadius = 100;

    /// <summary>Beyond this its target leaves it be; 0 reacts at any distance.</summary>
    public float moveableRadius = 200;

    public float attackRange = 10;

    /// <summary>Seconds between strokes of its attack rhythm, which a scene may hang a blow or an animation on.</summary>
    public float attackTime = 0.5f;

    /// <summary>Patrols its waypoints while it sees no target.</summary>
    public bool useWaypoints;

    /// <summary>Walks the waypoints back and forth rather than round in a loop.</summary>
    public bool reversePatrol = true;

    public List<SceneObject> waypoints = [];
    public bool pauseAtWaypoints;
    public float pauseMin = 1, pauseMax = 3;

    /// <summary>Seconds it hunts for its target after losing sight of it.</summary>
    public float huntingTimer = 5;

    /// <summary>Measures its height only every <see cref="estRayTimer"/> seconds, and covers the difference in between.</summary>
    public bool estimateElevation;

    public float estRayTimer = 1;

    /// <summary>Reacts to a target; without one it only patrols.</summary>
    public bool requireTarget = true;

    public SceneObject? target;

    public bool initialGo;

    /// <summary>Whether the target is within <see cref="moveableRadius"/>.</summary>
    public bool go = true;

    public Vector3 lastVisTargetPos;
    public CharacterMover characterController = null!;
    public bool playerHasBeenSeen;
    public bool enemyCanAttack;
    public bool enemyIsAttacking;

    /// <summary>Running away from the target, or at it.</summary>
    public bool executeBufferState;

    public bool walkInRandomDirection;
    public double lastShotFired;

    /// <summary>The clock time at which a hunt gives up.</summary>
    public double lostPlayerTimer;

    /// <summary>Hunting for a target it has lost.</summary>
    public bool targetIsOutOfSight;

    public Vector3 randomDirection;
    public double randomDirectionTimer;
    public float gravity = 20;
    public float antigravity = 2;

    /// <summary>The height still to cover since the last measurement.</summary>
    public float estHeight;

    /// <summary>The clock time of the next measurement.</summary>
    public double estGravityTimer;

    /// <summary>Since the last measurement: 1 rises, 2 sinks, 3 holds.</summary>
    public int estCheckDirection;

    /// <summary>Walking the waypoints backwards.</summary>
    public bool wpCountdown;

    /// <summary>A run has just ended, and is not to start again at once.</summary>
    public bool monitorRunTo;

    public int wpPatrol;

    /// <summary>Waiting at a waypoint.</summary>
    public bool pauseWpControl;

    /// <summary>A runner has closed within its attack range, and wanders off once well outside it.</summary>
    public bool smoothAttackRangeBuffer;

    private bool IsFloatingWalker => floatHeight > 0 && !canFly;

    /// <summary>Where it faces: its yaw turns the depth axis.</summary>
    private Vector3 Forward
    {
        get
        {
            var (sin, cos) = float.SinCosPi(Owner.Rotation.Yaw / 180);
            return new Vector3(sin, 0, cos);
        }
    }

    protected override void OnStart() => Run(Initialize());

    protected override void OnFrame()
    {
        if (on && initialGo)
            AIFunctionality();
    }

    private IEnumerable<Wait> Initialize()
    {
        if (estimateElevation && floatHeight > 0)
            estGravityTimer = Time.Now;
        characterController = Owner.Get<CharacterMover>();
        initialGo = true;
        yield return Wait.Frame;
    }

    private void AIFunctionality()
    {
        if (requireTarget && !target.Exists())
            return;

        if (target.Exists())
            lastVisTargetPos = target.Position;
        var here = Owner.Position;
        var (toward, away) = (lastVisTargetPos - here, here - lastVisTargetPos);
        var distance = toward.Length();

        if (go)
            MonitorGravity();

        if (!requireTarget)
        {
            Patrol();
            return;
        }

        if (!TargetIsInSight())
        {
            LookAbout(distance);
        }
        else if (go)
        {
            Engage(distance, toward, away);
            KeepAttackRhythm(distance);
        }
    }

    /// <summary>With the target out of sight: hunts for it if it was just lost, else patrols or wanders.</summary>
    private void LookAbout(float distance)
    {
        if (playerHasBeenSeen && !targetIsOutOfSight && go)
        {
            lostPlayerTimer = Time.Now + huntingTimer;
            Run(HuntDownTarget(lastVisTargetPos));
        }
        else if (useWaypoints)
        {
            Patrol();
        }
        else if (!playerHasBeenSeen && go && (moveableRadius <= 0 || distance < moveableRadius))
        {
            WalkNewPath();
        }
    }

    /// <summary>With the target in sight and in reach: the first rule that fits says how it moves.</summary>
    private void Engage(float distance, Vector3 toward, Vector3 away)
    {
        if (distance > attackRange && !runAway && !runTo)
        {
            enemyCanAttack = false;
            MoveTowards(toward);
        }
        else if (smoothAttackRangeBuffer && distance > attackRange + AttackRangeSlack)
        {
            smoothAttackRangeBuffer = false;
            WalkNewPath();
        }
        else if (!runAway && !runTo)
        {
            // A plain chaser in range stands its ground.
        }
        else if (distance > runDistance && !executeBufferState)
        {
            monitorRunTo = false;
            if (runAway)
                WalkNewPath();
            else
                MoveTowards(toward);
        }
        else if (distance < runDistance && !executeBufferState)
        {
            enemyCanAttack = false;
            if (!monitorRunTo)
                executeBufferState = true;
            walkInRandomDirection = false;
            MoveTowards(runAway ? away : toward);
        }
        else if (executeBufferState && runAway && distance < runBufferDistance)
        {
            MoveTowards(away);
        }
        else if (runTo && distance > runBufferDistance)
        {
            MoveTowards(runAway ? away : toward);
        }
        else if (executeBufferState && ((runAway && distance > runBufferDistance) || (runTo && distance < runBufferDistance)))
        {
            executeBufferState = false;
            monitorRunTo = true;
        }
    }

    private void KeepAttackRhythm(float distance)
    {
        if (distance >= attackRange && (runAway || runTo || distance >= runDistance))
            return;

        if (distance < attackRange && runAway)
            smoothAttackRangeBuffer = true;
        if (Time.Now > lastShotFired + attackTime)
            Run(Attack());
    }

    /// <summary>Whether the target is in sight: near enough, and the first thing a line to it meets. Also notes whether it is in reach.</summary>
    private bool TargetIsInSight()
    {
        var (here, there) = (Owner.Position, target!.Position);
        var distance = Vector3.Distance(here, there);
        go = moveableRadius <= 0 || distance <= moveableRadius;
        if (visualRadius > 0 && distance > visualRadius)
            return false;
        if (Space.LineCast(here, there) is not { } hit || !hit.Solid.Owner.IsWithin(target))
            return false;

        playerHasBeenSeen = true;
        return true;
    }

    /// <summary>The attack rhythm: the first such routine beats it for as long as it may attack; any later one ends at once.</summary>
    private IEnumerable<Wait> Attack()
    {
        enemyCanAttack = true;
        if (enemyIsAttacking)
            yield break;

        enemyIsAttacking = true;
        while (enemyCanAttack)
        {
            lastShotFired = Time.Now;
            yield return Wait.Seconds(attackTime);
        }
    }

    /// <summary>Heads each frame for where the target was lost, until it is seen again or the hunt's time is up.</summary>
    private IEnumerable<Wait> HuntDownTarget(Vector3 position)
    {
        targetIsOutOfSight = true;
        while (targetIsOutOfSight)
        {
            MoveTowards(position - Owner.Position);
            if (target.Exists() && TargetIsInSight())
                targetIsOutOfSight = false;
            else if (Time.Now > lostPlayerTimer)
                (targetIsOutOfSight, playerHasBeenSeen) = (false, false);
            else
                yield return Wait.Frame;
        }
    }

}
