using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Zelvor.Engine;

/// <summary>The solver's body behind a <see cref="Engine.Body"/> or a static collider, kept in step with its object.</summary>
/// <remarks>The solver knows only place and angle, so scale and mirroring are built into the shapes.</remarks>
internal sealed class Carrier : IDisposable
{
    private readonly World world;
    private readonly SceneObject owner;
    private readonly SolverBody solver;
    private (Vector2 Position, float Angle) known;
    private Vector2 knownVelocity;
    private float knownSpin;
    private float angleBefore;
    private Vector2 travelStart;
    private bool hasStepped;

    public Carrier(Physics physics, SceneObject owner, Body? body)
    {
        (world, this.owner, Body) = (physics.World, owner, body);
        known = PlaceOfObject();
        solver = world.CreateBody(known.Position.ToSolver(), float.DegreesToRadians(known.Angle));
        solver.IgnoreGravity = true;
        Tune();
    }

    public Body? Body { get; }

    public List<Collider> Colliders { get; } = [];

    public bool IsAwake => solver.Awake;

    /// <summary>How far it came in the last step. Being put somewhere counts only for a bullet already in flight.</summary>
    public Vector2 Travel { get; private set; }

    public Matrix3x2 Matrix
    {
        get
        {
            var place = solver.GetTransform();
            return new Matrix3x2(place.q.R, place.q.i, -place.q.i, place.q.R, place.p.X, place.p.Y);
        }
    }

    /// <summary>From an object at or below the carrier's to the carrier. It does not change when they move together.</summary>
    public Matrix3x2 MatrixOf(SceneObject member)
    {
        // Reading the place also makes the object report its next move.
        var scale = member.Scale;
        return member == owner
            ? Matrix3x2.CreateScale(owner.Rotation.IsTurned ? -scale.X : scale.X, scale.Y)
            : member.LocalMatrix * MatrixOf(member.Parent!);
    }

    /// <summary>Gives a collider these shapes in place of those it had.</summary>
    public void Fit(Collider collider, Hull[] hulls)
    {
        RemoveParts(collider);
        if (!Colliders.Contains(collider))
            Colliders.Add(collider);

        hulls = Array.FindAll(hulls, hull => hull.IsLargeEnough);
        for (var i = 0; i < hulls.Length; i++)
        {
            var shape = collider.IsTrigger ? BoxOf(ColliderPart.ReachOf(hulls[i])) : ShapeOf(hulls, i, collider.IsLoop);
            var fixture = new Fixture(shape)
            {
                Friction = collider.Surface.Friction,
                Restitution = collider.Surface.Bounce,
                IsSensor = collider.IsTrigger,
            };
            collider.Parts.Add(new ColliderPart(collider, hulls[i], fixture));
            fixture.Tag = collider.Parts[^1];
            solver.Add(fixture);
        }

        Tune();
    }

    public void Remove(Collider collider)
    {
        if (!Colliders.Remove(collider))
            return;

        RemoveParts(collider);
        if (Body is null)
            Dispose();
        else
            Tune();
    }

    /// <summary>Hands the body's settings to the solver, spreading its mass evenly over its solid parts.</summary>
    public void Tune()
    {
        if (Body is null)
            return;

        var area = solver.FixtureList.Where(fixture => !fixture.IsSensor).Sum(fixture => ColliderPart.Of(fixture).Shape.Area);
        foreach (var fixture in solver.FixtureList)
            fixture.Shape.Density = fixture.IsSensor || area == 0 ? 0 : Body.Mass / area;

        solver.BodyType = Body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        solver.FixedRotation = Body.FixedRotation;
        solver.SleepingAllowed = !Body.IsKinematic;
        solver.IsBullet = Body.IsBullet;
        solver.LinearDamping = Body.Drag;
        solver.AngularDamping = Body.AngularDrag;
        solver.ResetMassData();
        solver.Mass = Body.Mass;
        solver.Awake = true;
    }

    /// <summary>Puts the solver's body where the game has put the object.</summary>
    public void FollowObject()
    {
        var place = PlaceOfObject();
        if (place == known)
            return;

        known = place;
        solver.SetTransform(place.Position.ToSolver(), float.DegreesToRadians(place.Angle));
        WakeNeighbours();
    }

    public void BeforeStep(Vector2 force, float torque)
    {
        var body = Body!;
        if (force != Vector2.Zero || torque != 0 || body.Velocity != knownVelocity || body.AngularVelocity != knownSpin)
            solver.Awake = true;

        angleBefore = solver.Rotation;
        if (!body.IsBullet || !hasStepped)
            travelStart = solver.Position.ToEngine();
        if (!solver.Awake)
            return;

        // The library has no gravity scale, so each body's weight is applied as a force. The library's plain force acts at
        // the body's origin, which would turn a body whose mass lies off it; weight and pushes act at its centre of mass.
        solver.LinearVelocity = body.Velocity.ToSolver();
        solver.AngularVelocity = body.FixedRotation ? 0 : float.DegreesToRadians(body.AngularVelocity);
        solver.ApplyForce((force + (Physics.Gravity * body.GravityScale * body.Mass)).ToSolver(), solver.WorldCenter);
        solver.ApplyTorque(torque);
    }

    /// <summary>Puts the object where the step has left the solver's body.</summary>
    public void AfterStep()
    {
        Body!.Velocity = knownVelocity = solver.LinearVelocity.ToEngine();
        Body.AngularVelocity = knownSpin = float.RadiansToDegrees(solver.AngularVelocity);
        Travel = solver.Position.ToEngine() - travelStart;
        (travelStart, hasStepped) = (solver.Position.ToEngine(), true);

        if (Travel != Vector2.Zero || PlaceOfObject() != known)
            owner.Position = new Vector3(solver.Position.ToEngine(), owner.Position.Z);
        if (solver.Rotation != angleBefore || PlaceOfObject().Angle != known.Angle)
            owner.Angle = float.RadiansToDegrees(owner.Rotation.IsTurned ? -solver.Rotation : solver.Rotation);
        known = PlaceOfObject();
    }

    public void Dispose()
    {
        Colliders.ForEach(RemoveParts);
        Colliders.Clear();
        world.Remove(solver);
    }

    private static Shape BoxOf(Rect box) => ShapeOf([Hull.Box(box.Centre, box.Size)], 0, isLoop: false);

    private static Shape ShapeOf(Hull[] hulls, int index, bool isLoop)
    {
        var hull = hulls[index];
        return hull.Count switch
        {
            1 => new CircleShape(hull.Radius, 0) { Position = hull[0].ToSolver() },
            2 => new EdgeShape(hull[0].ToSolver(), hull[1].ToSolver())
            {
                HasVertex0 = isLoop || index > 0,
                Vertex0 = hulls[(index + hulls.Length - 1) % hulls.Length][0].ToSolver(),
                HasVertex3 = isLoop || index < hulls.Length - 1,
                Vertex3 = hulls[(index + 1) % hulls.Length][1].ToSolver(),
            },
            _ => new PolygonShape(new Vertices(Enumerable.Range(0, hull.Count).Select(i => hull[i].ToSolver())), 0),
        };
    }

    private (Vector2 Position, float Angle) PlaceOfObject() =>
        (owner.Position.XY, Maths.WrapAngle(owner.Rotation.IsTurned ? -owner.Angle : owner.Angle));

    private void RemoveParts(Collider collider)
    {
        WakeNeighbours();
        foreach (var part in collider.Parts)
            solver.Remove(part.Fixture);
        collider.Parts.Clear();
    }

    /// <summary>What sleeps on a thing must notice when that thing is moved or taken away.</summary>
    private void WakeNeighbours()
    {
        if (Body is not null)
            solver.Awake = true;
        for (var edge = solver.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }
}
