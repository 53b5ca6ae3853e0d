/*
 * Input calls such as MovDireita, Pula, Abaixa and SobeNaCorda steer the hero between physics
 * steps, and act on what the last OnStep felt: ground, slopes, wall and interior. OnStart must run
 * before them, since it finds the body, animator and attributes and keeps the standing shape. Walk
 * turns input into velocity along the slope, TakeOff and PulaSegurando add jump force, and
 * AfterFrame hands the resulting speeds to the animator. The bow half shares this state: travaMov
 * and abaixando refuse shots, while atirando, armou and AndaComArco restrain crouching, rope
 * grabbing and walking speed.
 */
namespace Zelvor.Game;

/// <summary>The hero's controller: his walk, jumps, crouch, ropes and the physics step that feels the ground.</summary>
public sealed partial class JogadorMovimento : Component
{
    /// <summary>Below this a speed is rounding and the hero stands: the cameras ease onto a hero at exactly 0.</summary>
    private const float StandingSpeed = 0.05f;

    private const float FansSpread = 85;
    private const float PushRayLength = 1;
    private const float CratePushSpeed = 3;
    private const float LiftRaySpacing = 0.36f;
    private const float LiftForcePerSecond = 1000;
    private const float CrouchPickupSeconds = 0.2f;
    private const float StuckForceGrowth = 1.1f;

    public static JogadorMovimento instance = null!;

    /// <summary>The hero's attributes, found when he starts.</summary>
    public static JogadorStatus status = null!;

    /// <summary>Enemies may attack. Only the level manager writes it; the hero never reads it.</summary>
    public static bool podeAtacar;

    public static float forceStuckIn = 10;

    public HP_jogador hpJog = null!;

    /// <summary>Made once at start where the hero stands, such as the puff he arrives in.</summary>
    public Template? starPos;

    /// <summary>Walking speed, set from the hero's attributes and equipment.</summary>
    public float velocidade = 10;

    public float lerpVelocity = 10;
    /// <summary>
    /// Smoothed walking input, as a signed share of velocidade: negative walks left. It carries
    /// over between calls until StopWalking zeroes it.
    /// </summary>
    public float coefMoveX;
    public bool travaMov;

    /// <summary>The hero's real speed along x, 0 while he stands; the cameras lead by it.</summary>
    public float velocityX;

    /// <summary>The hero's real vertical speed, by which the animation tells a rise from a fall.</summary>
    public float velocityY;

    public bool isRight = true;
    public float jumpForceI = 1500;
    public float jumpForceAdd = 2000;
    public float jumpTime = 1;
    public float jumpCounterTime;
    public float vMaxQueda = 26;
    public bool TaNoChao;
    public required SceneObject PontoChao1;
    public float raioChao = 0.3f;
    public bool isJumping;
    /// <summary>
    /// Jumps left in the air. A jump from the ground does not spend one; each grounded step resets
    /// it to 1 and grabbing a rope sets it to 2.
    /// </summary>
    public int numPula = 1;
    /// <summary>
    /// True from the first airborne step until landing, so that fall damage is dealt once per fall.
    /// </summary>
    public bool gatilhoQueda;
    public LayerMask layerGround = Layers.Chao;
    public bool obstacleWall;
    public Vector2 sizeBoxCheckWall = new(0.2f, 2.6f), offsetBoxCheckWall = new(0.6f, -0.1f);
    public LayerMask layerWallObstacle = Layers.Chao;
    public bool checkInterior;
    public Vector2 sizeBoxInterior = new(0.6f, 1), offsetInterior = new(0, 0.3f);
    public required SceneObject checkSlopeTransform;
    public float distRaySlope = 1.1f;
    public float distRaySlopeAbove = 1.2f;
    public float maxAngleSlope = 50;
    public LayerMask layerSlopeGround = Layers.Chao;
    /// <summary>
    /// These hold their last value when a fan misses, so test hitLeft or hitRight before trusting
    /// them.
    /// </summary>
    public float angleSlopeLeft, angleSlopeRight;
    public Hit? hitLeft, hitAbove, hitRight;
    /// <summary>
    /// Each needs at least 2, because the fan's spread is divided by the count less one.
    /// </summary>
    public int leftRayCount = 5, rightRayCount = 5;
    public int spacingRayLeft, spacingRayRight;
    public float angleSpaceRayLeft, angleSpaceRayRight;
    public Body rBody = null!;
    public required BoxCollider collPrincipal;

    /// <summary>The shape the hero takes when he crouches; it is on no object.</summary>
    public required BoxCollider collAbaixado;

    /// <summary>
    /// A disabled copy of the standing shape, taken at start, from which Levanta restores
    /// collPrincipal.
    /// </summary>
    public BoxCollider collPrincipalBack = null!;
    public required SceneObject sprites;
    public Animator anim = null!;
    public JogAudios jogAudios = null!;
    public bool abaixando;

    /// <summary>True for one physics step, 0.2 s into a crouch: a chest opens to it.</summary>
    public bool pegaAbaixada;

    public bool canHoldRope;
    public bool startIsHold, isHoldRope;
    public bool sobeCorda;
    public Corda? cordaAtual;
    public SceneObject? caixaEmpurada;
    public CaixaDestrutivel? caixaCode;
    /// <summary>
    /// The body's gravity scale, saved when a rope is grabbed and given back when it is let go.
    /// </summary>
    public float gravity;
    public Vector3 sizeCheckStuck = new(1.2f, 0.3f, 0);
    public float forceStuck;
    /// <summary>
    /// A NoStuck push is running; it keeps CheckStuck from starting a second one.
    /// </summary>
    public bool iniciaForceStuck;
    public float forcePassandoPlataforma;

    private bool Dead => HP_jogador.morreu;

    public void MovDireita(float c) => Walk(c, towardsRight: true);

    public void MovEsquerda(float c) => Walk(c, towardsRight: false);

    public void MovDireitaUp() => StopWalking();

    public void MovEsquerdaUp() => StopWalking();

    /// <summary>
    /// Turns the whole hero, not just his sprites; the wall probe and the hanging side on a rope
    /// follow isRight.
    /// </summary>
    public void IsRight(bool rigth)
    {
        isRight = rigth;
        Owner.Rotation = rigth ? default : Rotation.Turned;
    }

    public void EmpuraCaixa(Vector2 dir) => caixaCode?.Empurrando(dir, CratePushSpeed);

    public void Pula()
    {
        if (Dead)
            return;

        // The rope goes first because letting go clears travaMov; tested the other way round, a
        // jump from a rope would be refused.
        SoltaCorda();
        if (abaixando || travaMov)
            return;

        if (TaNoChao)
        {
            TakeOff();
            // Cleared here without waiting for the next physics step, so a second press before it
            // counts as an air jump.
            TaNoChao = false;
        }
        else if (numPula >= 1)
        {
            numPula--;
            TakeOff();
            anim.Trigger("Pulou");
        }
    }

    /// <summary>
    /// Meant to be called each frame while jump is held. The force is scaled by frame time, so with
    /// jumpForceAdd 2000 and jumpTime 1 a full hold hands out about 2000 in all, whatever the frame
    /// rate.
    /// </summary>
    public void PulaSegurando()
    {
        if (Dead || travaMov || !isJumping)
            return;

        if (jumpCounterTime > 0)
        {
            rBody.AddForce(new Vector2(0, jumpForceAdd * Time.Delta));
            jumpCounterTime -= Time.Delta;
        }
        else
        {
            isJumping = false;
        }
    }

    public void PulaFim() => isJumping = false;

    public void Abaixa()
    {
        if (Dead || atirando || sobeCorda || !TaNoChao)
            return;

        abaixando = true;
        TakeShape(collAbaixado);
        anim.Set("Abaixou", true);
        Run(OfferCrouchToChests());
    }

    public void Levanta()
    {
        abaixando = false;
        pegaAbaixada = false;
        TakeShape(collPrincipalBack);
        anim.Set("Abaixou", false);
    }

    /// <summary>
    /// The sign of coef climbs or descends and 0 holds still. Grabbing needs more than 0.5, but
    /// once he holds on, any value moves him.
    /// </summary>
    public void SobeNaCorda(float coef)
    {
        if (Dead || !canHoldRope || !cordaAtual.Exists())
            return;

        if (!armou && !startIsHold && coef > 0.5f && !isJumping)
        {
            anim.Set("SobeCorda", true);
            travaMov = true;
            numPula = 2;
            sobeCorda = true;
            cordaAtual.SetSortlayer(0);
            startIsHold = isHoldRope = true;
            // Saved before it is zeroed. startIsHold bars a second pass through this block, which
            // would save the 0 and leave him weightless after release.
            gravity = rBody.GravityScale;
            rBody.GravityScale = 0;
            rBody.Velocity = Vector2.Zero;
        }

        if (!isHoldRope)
            return;

        var rope = cordaAtual.Owner.Position.X;
        var place = Owner.Position;
        // He hangs on the side he faces away from: facing right puts him left of the rope.
        var x = isRight ? rope - cordaAtual.distCorda : rope + cordaAtual.distCorda;
        var y = place.Y + (coef * cordaAtual.velocity * Time.Delta);
        // Climbing stops at Topo without pulling down a hero already above it. With Topo 5, a
        // climb from 4.9 to 5.1 ends at 5, while one from 5.3 to 5.5 stays at 5.3. Descent has no
        // limit here.
        Owner.Position = new Vector3(x, coef > 0 ? MathF.Min(y, MathF.Max(place.Y, cordaAtual.Topo)) : y, place.Z);
        anim.Set("VeloCorda", coef);
    }

    public void SobeNaCordaUp() => SobeNaCorda(0);

    public void SoltaCorda()
    {
        // Pula calls this on every jump, so without a held rope it must leave travaMov and the
        // gravity scale alone.
        if (!isHoldRope)
            return;

        canHoldRope = startIsHold = isHoldRope = travaMov = sobeCorda = false;
        // Starts the smoothing at full speed the way he faces, so walking on that way after
        // release needs no build-up.
        coefMoveX = isRight ? 1 : -1;
        anim.Set("SobeCorda", false);
        if (cordaAtual.Exists())
            cordaAtual.SetSortlayer(-20);
        rBody.GravityScale = gravity;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (starPos is not null)
            Scene.Spawn(starPos, Owner.Position, Owner.Rotation);

        // Takes the first tagged object that carries the component, and stops the start with an
        // error if there is none.
        status = Scene.Tagged("JogadorStatus").Select(found => found.Find<JogadorStatus>()).FirstOrDefault(found => found is not null)
            ?? throw new InvalidOperationException("The hero has no attributes to be found by the tag JogadorStatus.");
        hpJog = Owner.Get<HP_jogador>();
        rBody = Owner.Get<Body>();
        anim = sprites.Get<Animator>();
        jogAudios = sprites.Get<JogAudios>();
        collPrincipalBack = Owner.Add(new BoxCollider { Enabled = false });
        CopyShape(collPrincipal, collPrincipalBack);
        spacingRayLeft = leftRayCount - 1;
        spacingRayRight = rightRayCount - 1;
        // With 5 rays the 85 degrees split into 4 gaps of 21.25.
        angleSpaceRayLeft = FansSpread / spacingRayLeft;
        angleSpaceRayRight = FansSpread / spacingRayRight;
        gravity = rBody.GravityScale;
        StartBow();
    }

    protected override void OnStep()
    {
        if (Dead)
            return;

        var feet = PontoChao1.Position.XY;
        // Settled before the rest of the step, because the fall, landing and stuck checks all
        // depend on it.
        TaNoChao = Physics.OverlapCircle(feet, raioChao, layerGround) is not null;
        if (TaNoChao)
        {
            numPula = 1;
            if (gatilhoQueda)
            {
                hpJog.DanoQUEDA();
                gatilhoQueda = false;
            }

            Lift(feet);
        }
        else
        {
            MeasureFall();
        }

        ProbeSlopes();
        // The offset is written for facing right, so its X is mirrored when he faces left.
        var wallOffset = isRight ? offsetBoxCheckWall : offsetBoxCheckWall with { X = -offsetBoxCheckWall.X };
        obstacleWall = Physics.OverlapBox(Owner.Position.XY + wallOffset, sizeBoxCheckWall, layerWallObstacle) is not null;
        CheckStuck(feet);
        // Ground overlapping his middle lets Walk move him sideways in the air even against a
        // wall, so he can get out.
        checkInterior = Physics.OverlapBox(Owner.Position.XY + offsetInterior, sizeBoxInterior, Layers.Chao) is not null;
    }

    protected override void OnFrame() => OnFrameBow();

    protected override void AfterFrame()
    {
        var velocity = rBody.Velocity;
        velocityX = MathF.Abs(velocity.X) < StandingSpeed ? 0 : velocity.X;
        velocityY = MathF.Abs(velocity.Y) < StandingSpeed ? 0 : velocity.Y;
        anim.Set("Chao", TaNoChao);
        anim.Set("ySpeed", velocityY);
        AfterFrameBow();
    }

    private static void CopyShape(BoxCollider from, BoxCollider to) =>
        (to.Offset, to.Size, to.EdgeRadius) = (from.Offset, from.Size, from.EdgeRadius);

    /// <summary>The unsigned angle between a surface's normal and the right: 90 on the flat, more on ground rising to the right.</summary>
    private static float SlopeAngle(Hit hit) => MathF.Abs(Maths.AngleOf(hit.Normal));

    private void Walk(float c, bool towardsRight)
    {
        if (Dead)
            return;

        if (travaMov || abaixando)
        {
            if (isRight != towardsRight)
                IsRight(towardsRight);
            // On a rope, this moves him at once to the side that suits his new facing; without one
            // it does nothing.
            SobeNaCorda(0);
            return;
        }

        // Flat is 90, so with maxAngleSlope 50 the climb is refused above 140 to the right and
        // below 40 to the left.
        var tooSteep = towardsRight
            ? hitRight is not null && angleSlopeRight > maxAngleSlope + 90
            : hitLeft is not null && angleSlopeLeft < 90 - maxAngleSlope;
        if (tooSteep)
        {
            IsRight(towardsRight);
            anim.Set("Corre", false);
            return;
        }

        c = MathF.Min(c, 1);
        if (AndaComArco)
        {
            c /= 3;
            // While the bow is held the aim decides his facing, so he may walk backwards and is
            // not turned here.
            anim.Set("AndaTras", towardsRight ? !isRight : isRight);
        }
        else
        {
            IsRight(towardsRight);
        }

        // Closes part of the gap each call: at 60 frames a second and lerpVelocity 10 about a
        // sixth, so from 0 towards 1 it goes 0.17, then 0.31.
        coefMoveX = Maths.Lerp(coefMoveX, c, lerpVelocity * Time.Delta);
        // This branch overwrites the vertical speed too, so a jump still in progress must skip it
        // or its take-off would be lost.
        if (TaNoChao && !isJumping)
        {
            PushCrates(towardsRight ? 1 : -1);
            var theta = float.DegreesToRadians(towardsRight ? SlopeWalkingRight() : SlopeWalkingLeft());
            // The normal turned a quarter clockwise runs along the ground: 90 gives (1, 0), and
            // 120 gives about (0.87, 0.5), up to the right. A negative coefMoveX walks it the
            // other way.
            rBody.Velocity = new Vector2(MathF.Sin(theta), -MathF.Cos(theta)) * velocidade * coefMoveX;
        }
        else if (!obstacleWall || checkInterior)
        {
            // Only X changes, leaving the rise or fall to the jump and gravity.
            rBody.Velocity = rBody.Velocity with { X = coefMoveX * velocidade };
        }

        anim.Set("Velocidade", towardsRight ? coefMoveX : -coefMoveX);
        anim.Set("Corre", true);
    }

    private void StopWalking()
    {
        // Only the input share is dropped; the body keeps its velocity and is slowed by physics
        // alone.
        coefMoveX = 0;
        anim.Set("Corre", false);
    }

    private void PushCrates(float side)
    {
        var hit = Physics.RayCast(Owner.Position.XY, new Vector2(side, 0), PushRayLength, Layers.Objetos);
        // The crate is looked up only when the ray meets a different object, and remembered after
        // the ray misses, hence the test of hit below.
        if (hit is { } found && found.Collider.Owner != caixaEmpurada)
        {
            caixaEmpurada = found.Collider.Owner;
            caixaCode = caixaEmpurada.Find<CaixaDestrutivel>();
        }

        var pushing = hit is not null && caixaEmpurada.Exists() && caixaEmpurada.Tag == CaixaDestrutivel.Tag;
        anim.Set("Empurra", pushing);
        if (pushing)
            EmpuraCaixa(new Vector2(side, 0));
    }

    /// <summary>Uphill the slope ahead leads; downhill the slope behind, unless the ground ahead falls away too sharply.</summary>
    private float SlopeWalkingRight()
    {
        if (hitRight is not null)
        {
            if (angleSlopeRight >= 90)
                return angleSlopeRight;
            // Ahead 80 and behind 30 differ by 50, so he walks level at 90; ahead 60 and behind 70
            // give -10, so he follows the 70.
            return hitLeft is not null && angleSlopeRight - angleSlopeLeft <= 45 ? angleSlopeLeft : 90;
        }

        return hitLeft is not null && GroundBelowIsNotLoose() ? angleSlopeLeft : 90;
    }

    private float SlopeWalkingLeft()
    {
        // The mirror of SlopeWalkingRight: angles up to 90 are uphill to the left, and the
        // difference is tested against -45.
        if (hitLeft is not null)
        {
            if (angleSlopeLeft <= 90)
                return angleSlopeLeft;
            return hitRight is not null && angleSlopeLeft - angleSlopeRight >= -45 ? angleSlopeRight : 90;
        }

        return hitRight is not null && GroundBelowIsNotLoose() ? angleSlopeRight : 90;
    }

    /// <summary>
    /// Despite its name, hitAbove comes from the line cast downwards; no ground there counts as
    /// loose.
    /// </summary>
    private bool GroundBelowIsNotLoose() => hitAbove is { } below && below.Collider.Owner.Layer != Layers.Objetos;

    private void TakeOff()
    {
        // Clearing the vertical speed gives an air jump the same lift whether he was falling or
        // rising.
        rBody.Velocity = rBody.Velocity with { Y = 0 };
        rBody.AddForce(new Vector2(0, jumpForceI));
        jogAudios.SomPulo();
        isJumping = true;
        jumpCounterTime = jumpTime;
    }

    private void TakeShape(BoxCollider shape) => CopyShape(shape, collPrincipal);

    private IEnumerable<Wait> OfferCrouchToChests()
    {
        yield return Wait.Seconds(CrouchPickupSeconds);
        // A hero who has stood up again before the delay ends is not offered.
        if (!abaixando)
            yield break;

        pegaAbaixada = true;
        yield return Wait.Step;
        pegaAbaixada = false;
    }

    /// <summary>Feet sunk into the ground on both sides are pushed up with a force that grows each step.</summary>
    private void Lift(Vector2 feet)
    {
        var right = Physics.RayCast(feet + new Vector2(LiftRaySpacing, 0), Vector2.UnitY, raioChao, layerGround);
        var left = Physics.RayCast(feet - new Vector2(LiftRaySpacing, 0), Vector2.UnitY, raioChao, layerGround);
        if (right is not null && left is not null)
        {
            // The force builds up while both rays hit: with a step of 0.02 s it would be 20, 40,
            // 60. One miss resets it.
            forcePassandoPlataforma += LiftForcePerSecond * Clock.Step;
            rBody.AddForce(new Vector2(0, forcePassandoPlataforma));
        }
        else
        {
            forcePassandoPlataforma = 0;
        }
    }

    private void MeasureFall()
    {
        // The first airborne step discards any earlier measurement before this fall is counted.
        if (!gatilhoQueda)
        {
            gatilhoQueda = true;
            hpJog.CancelaDanoQueda();
        }

        hpJog.CalcDanoQueda();
        // Time on a rope is cancelled after each count, so a fall is measured only from the
        // release.
        if (sobeCorda)
            hpJog.CancelaDanoQueda();
        if (rBody.Velocity.Y < -vMaxQueda)
            rBody.Velocity = rBody.Velocity with { Y = -vMaxQueda };
    }

    private void ProbeSlopes()
    {
        var origin = checkSlopeTransform.Position.XY;
        // The hero's own up in world space, so the downward cast follows any tilt of the probe.
        var up = Maths.Unit(checkSlopeTransform.ToWorld(Vector2.UnitY) - origin);
        hitAbove = Physics.LineCast(origin, origin - (up * distRaySlopeAbove), layerGround);
        (hitLeft, angleSlopeLeft) = Fan(origin, new Vector2(-1, 0), angleSpaceRayLeft, leftRayCount, angleSlopeLeft);
        (hitRight, angleSlopeRight) = Fan(origin, new Vector2(1, 0), -angleSpaceRayRight, rightRayCount, angleSlopeRight);
    }

    /// <summary>Rays from level towards straight down; the first that hits gives the slope. A miss keeps the old angle.</summary>
    private (Hit? Hit, float Angle) Fan(Vector2 origin, Vector2 level, float spacing, int count, float angle)
    {
        for (var i = 0; i < count; i++)
        {
            // Both fans turn downwards, as the left gets a positive spacing and the right a
            // negative one: 0, 21.25, 42.5, 63.75 and 85 degrees below level.
            var direction = Vector2Extension.Rotate(level, i * spacing);
            if (Physics.RayCast(origin, direction, distRaySlope, layerSlopeGround) is { } hit)
                return (hit, SlopeAngle(hit));
        }

        return (null, angle);
    }

    private void CheckStuck(Vector2 feet)
    {
        if (iniciaForceStuck || TaNoChao)
            return;

        if (Physics.OverlapBox(feet, sizeCheckStuck.XY, Layers.Objetos) is not { } under)
            return;

        // The thing is pushed away from the hero's side of it; when both share the same x it goes
        // left.
        var dir = Owner.Position.X >= under.Owner.Position.X ? new Vector2(-1, 0) : new Vector2(1, 0);
        iniciaForceStuck = true;
        forceStuck = forceStuckIn;
        Run(NoStuck(dir));
    }

    /// <summary>Pushes whatever loose thing is under the hero's feet out sideways, harder each frame.</summary>
    private IEnumerable<Wait> NoStuck(Vector2 dir)
    {
        while (true)
        {
            var under = TaNoChao ? null : Physics.OverlapBox(PontoChao1.Position.XY, sizeCheckStuck.XY, Layers.Objetos);
            if (under is null)
                break;

            under.Body?.AddForce(dir * forceStuck);
            // Grows by a tenth each frame, from 10 to 11 to 12.1, until he lands or nothing loose
            // is underfoot; CheckStuck resets it for the next push.
            forceStuck *= StuckForceGrowth;
            yield return Wait.Frame;
        }

        iniciaForceStuck = false;
        yield return Wait.Frame;
    }
}
