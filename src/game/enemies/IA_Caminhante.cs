namespace Zelvor.Game;

/// <summary>The walking foes' common round: legs of a patrol about where they were put, hopping walls and drops, on the slope they stand on.</summary>
public abstract class IA_Caminhante : IA_Inimigo
{
    /// <summary>How far beyond its point a wall is looked for, and how far the walls above it are looked past.</summary>
    private const float WallReach = 0.8f, HigherWallReach = 1;

    /// <summary>The heights over the wall point that are tried in turn; a wall still there at the last is too high.</summary>
    private const int HighestTry = 5;

    /// <summary>What the wall height comes to when every height tried is blocked, and the most that is still jumped.</summary>
    private const float TooHigh = HighestTry + 2, HighestJumped = HighestTry + 1;

    /// <summary>A wall is jumped this much higher than it was found to be, and this far ahead.</summary>
    private const float WallClearance = 1.5f, WallLeap = 3;

    /// <summary>How far below the ground point the next step of ground must lie, and the hop down a drop.</summary>
    private const float GroundReach = 1, DropHeight = 1, DropLeap = 2;

    /// <summary>How far below the landing point the ground must be for a jump to have come down.</summary>
    private const float LandingReach = 0.5f;

    /// <summary>Each pose of a jump is held this long: the crouch, the rise, and the landing.</summary>
    private const float JumpPose = 0.5f;

    public Status_Inimigo statusIng = null!;
    public bool playEditor;
    public bool isRight;
    public bool isDeBoas = true;
    public bool isAndando;
    public bool isParado = true;
    public bool isPulando;

    /// <summary>Seconds it stands between legs.</summary>
    public float tempoParado = 2;

    public float c_t_parado;

    /// <summary>The first child, which holds the pictures and the probe points and is mirrored to face.</summary>
    public SceneObject spritesTrans = null!;

    public Body rb = null!;
    public SceneObject? jogTransform;

    /// <summary>The width of the ground it patrols, centred where it started.</summary>
    public float L = 12;

    /// <summary>A leg is this long times a whole number from <see cref="L_min"/> up to, not with, <see cref="L_max"/>.</summary>
    public float L_range = 1;

    public int L_max = 6, L_min = 2;
    public float distCaminhada;
    public float velocity = 2;
    public Vector2 movDirection;
    public Vector2 movDirectionNormal;
    public Vector3 positionGO;
    public Vector3 positionStop;
    public Vector3 startPosition;
    public bool temChao;

    /// <summary>The deepest drop it hops down; deeper ones stop it at the edge.</summary>
    public float distPulo = 4;

    /// <summary>Ahead of its feet and a little above: the ground ahead is looked for straight down from here.</summary>
    public required SceneObject pontoVeChao;

    /// <summary>Under its feet: a jump has come down once ground lies just below this.</summary>
    public required SceneObject pontoTaNoCaho;

    public LayerMask layerChao = Layers.Chao;
    public bool temObstaculo;

    /// <summary>Its front, low: walls are looked for ahead of this, and their height above it.</summary>
    public required SceneObject pontoVeObstaculo;

    public SceneObject? pontoVisao;
    public Animator anim = null!;

    /// <summary>The art faces left, so facing right mirrors the pictures.</summary>
    public bool IsRight
    {
        get => isRight;
        set
        {
            isRight = value;
            var scale = spritesTrans.LocalScale;
            spritesTrans.LocalScale = scale with { X = value ? -1 : 1 };
        }
    }

    private float Direction => isRight ? 1 : -1;

    private float RightBorder => startPosition.X + (L / 2);

    private float LeftBorder => startPosition.X - (L / 2);

    /// <summary>Its gravity, which is negative: the world's times its body's own scale.</summary>
    protected float Gravity => Physics.Gravity.Y * rb.GravityScale;

    /// <summary>Takes its parts and stands where it is as the middle of its patrol, facing left.</summary>
    public override void IniciaIA()
    {
        statusIng = Owner.Get<Status_Inimigo>();
        spritesTrans = Owner.Children[0];
        rb = Owner.Get<Body>();
        anim = Owner.Get<Animator>();
        IsRight = false;
        startPosition = Owner.Position;
        playEditor = true;
    }

    /// <summary>Chooses the next leg from where it last stood: back inside at a border, otherwise either way.</summary>
    public void StartCaminhada()
    {
        distCaminhada = L_range * Random.Range(L_min, L_max);
        if (positionStop.X >= RightBorder)
            IsRight = false;
        else if (positionStop.X <= LeftBorder)
            IsRight = true;
        else
            IsRight = Random.Range(0, 2) == 0;

        positionGO = positionStop + new Vector3(distCaminhada * Direction, 0, 0);
        isAndando = true;
        anim.Set("Andando", true);
        anim.Set("Parado", false);
    }

    public void FicaParado()
    {
        isAndando = false;
        isParado = true;
        anim.Set("Andando", false);
        anim.Set("Parado", true);
    }

    /// <summary>A frame of the patrol: walk the leg along the ground, or stand out the rest and set off again.</summary>
    public void MovimentoSimples()
    {
        if (isPulando)
            return;

        var at = Owner.Position;
        if (isAndando && !Walk(at))
            return;

        if (!isParado)
            return;

        c_t_parado += Time.Delta;
        if (c_t_parado >= tempoParado)
        {
            c_t_parado = 0;
            isParado = false;
            positionStop = at;
            StartCaminhada();
        }
    }

    /// <summary>How high the wall ahead is: one more than the first height over the wall point that is clear, or the height of a wall too high.</summary>
    public float AlturaObstaculo(float right)
    {
        var from = pontoVeObstaculo.Position.XY;
        for (var height = 1; height <= HighestTry; height++)
        {
            var start = from + new Vector2(0, height);
            if (Physics.LineCast(start, start + new Vector2(HigherWallReach * right, 0), layerChao) is null)
                return height + 1;
        }

        return TooHigh;
    }

    /// <summary>A jump that comes back to its launch height that far along: crouch, fly, come down and land.</summary>
    public IEnumerable<Wait> Pulando(float alturaPulo, float distX)
    {
        var up = MathF.Sqrt(-2 * Gravity * alturaPulo);
        var along = distX / (2 * up / -Gravity);
        anim.Set("PreparaPulo", true);
        anim.Set("Andando", false);
        isPulando = true;
        yield return Wait.Seconds(JumpPose);

        rb.Velocity = new Vector2(along, up);
        anim.Set("PreparaPulo", false);
        anim.Set("Pulando", true);
        yield return Wait.Seconds(JumpPose);

        // A body come to rest has landed too, on whatever it is: a corner of a ledge may hold it with nothing under the point.
        while (!OnGround() && !rb.IsAsleep)
            yield return Wait.Step;

        // Its feet take no grip of the ground, so the leap's carry is stopped here, where feet would stop it.
        rb.Velocity = rb.Velocity with { X = 0 };
        anim.Set("Pulando", false);
        anim.Set("Caindo", true);
        yield return Wait.Seconds(JumpPose);

        anim.Set("Caindo", false);
        anim.Set("Andando", true);
        isPulando = false;
    }

    /// <summary>Turns to face the hero, when he is behind it.</summary>
    protected void TurnToHero(SceneObject hero)
    {
        if (isRight && hero.Position.X < Owner.Position.X)
            IsRight = false;
        else if (!isRight && hero.Position.X > Owner.Position.X)
            IsRight = true;
    }

    protected override void OnContactEnter(Contact contact) => TrackGround(contact);

    protected override void OnContactStay(Contact contact) => TrackGround(contact);

    /// <summary>A step along the leg; false when the frame ends here, at its end, a border, a wall or a drop.</summary>
    private bool Walk(Vector3 at)
    {
        var d = Direction;
        var reachedEnd = isRight
            ? positionGO.X <= at.X || RightBorder <= at.X
            : positionGO.X >= at.X || LeftBorder >= at.X;
        if (reachedEnd)
        {
            FicaParado();
            return false;
        }

        var wallFrom = pontoVeObstaculo.Position.XY;
        temObstaculo = Physics.LineCast(wallFrom, wallFrom + new Vector2(WallReach * d, 0), layerChao) is not null;
        if (temObstaculo)
        {
            var height = AlturaObstaculo(d);
            if (height > HighestJumped)
                FicaParado();
            else
                Run(Pulando(height + WallClearance, WallLeap * d));
            return false;
        }

        var groundFrom = pontoVeChao.Position.XY;
        temChao = Physics.LineCast(groundFrom, groundFrom - new Vector2(0, GroundReach), layerChao) is not null;
        if (!temChao)
        {
            if (Physics.LineCast(groundFrom, groundFrom - new Vector2(0, distPulo), layerChao) is not null)
                Run(Pulando(DropHeight, DropLeap * d));
            else
                FicaParado();
            return false;
        }

        var n = movDirectionNormal;
        var k = n.Y == 0 ? 0 : n.X / n.Y;
        var s = 1 / MathF.Sqrt(1 + (k * k));
        movDirection = isRight ? new Vector2(s, -k * s) : new Vector2(-s, k * s);
        Owner.Position += new Vector3(movDirection * velocity * Time.Delta, 0);
        return true;
    }

    private bool OnGround()
    {
        var from = pontoTaNoCaho.Position.XY;
        return Physics.LineCast(from, from - new Vector2(0, LandingReach), layerChao) is not null;
    }

    private void TrackGround(Contact contact) =>
        movDirectionNormal = layerChao.Has(contact.Other.Owner.Layer) ? contact.Normal : Vector2.UnitY;
}
