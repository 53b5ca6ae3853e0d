/*
 * Runs a two-dimensional physics world in fixed steps and reports what met. Step brings outdated
 * colliders up to date, readies the bodies, runs the solver and writes the new places back. It
 * then gathers contacts and trigger meetings in one store and delivers them last, once every place
 * is written. Contacts come from the solver, while triggers come from a separate sweep over each
 * body's travel.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Zelvor.Engine;

/// <summary>The physics world: it steps the bodies, finds what touches, and answers casts.</summary>
public sealed partial class Physics
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    private readonly LayerTable layers;
    private readonly Meetings meetings = new();
    /// <summary>
    /// Filled afresh by each Nearby call. A loop over it must not lead to another such call, or the
    /// list changes under the loop and the enumeration throws.
    /// </summary>
    private readonly List<ColliderPart> nearby = [];
    private readonly QueryReportFixtureDelegate collectNearby;
    private int serials;

    internal Physics(LayerTable layers)
    {
        this.layers = layers;
        collectNearby = fixture =>
        {
            nearby.Add(ColliderPart.Of(fixture));
            return true;
        };
        World.ContactManager.ContactFilter = (a, b) =>
            !a.IsSensor && !b.IsSensor && layers.Collide(LayerOf(a), LayerOf(b));

        // A fast body can strike and part again within one step, and would then be in no list of contacts.
        World.ContactManager.BeginContact = contact =>
        {
            Note(contact);
            return true;
        };
    }

    internal World World { get; } = new(Vector2.Zero.ToSolver());

    internal List<Body> Bodies { get; } = [];

    /// <summary>The colliders that have moved or changed since the solver last heard of them.</summary>
    internal List<Collider> Outdated { get; } = [];

    internal int NextSerial() => ++serials;

    internal void Step()
    {
        Synchronise();
        foreach (var body in Bodies)
        {
            body.Carrier!.FollowObject();
            body.BeforeStep();
        }

        World.Step(Clock.Step);

        // A parent drags its children along, so their own places are written after its.
        for (int depth = 0, written = 0; written < Bodies.Count; depth++)
            written += WritePlacesAt(depth);

        // The list is a ring whose head holds no contact, so the walk starts after the head and
        // ends on returning to it.
        for (var contact = World.ContactList.Next; contact != World.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                Note(contact);
        }

        foreach (var body in Bodies)
            FindTriggers(body.Carrier!);
        meetings.Deliver();
    }

    private static Layer LayerOf(Fixture fixture) => ColliderPart.Of(fixture).Collider.Owner.Layer;

    private static int DepthOf(SceneObject member) => member.Parent is null ? 0 : 1 + DepthOf(member.Parent);

    private void Synchronise()
    {
        foreach (var collider in Outdated)
            collider.Call(static outdated => ((Collider)outdated).Synchronise());
        Outdated.Clear();
    }

    /// <summary>
    /// Returns how many bodies it wrote, which Step adds up until all are done. With bodies at
    /// depths 0 and 2 the passes write 1, 0 and 1, so an empty depth does not end the loop.
    /// </summary>
    private int WritePlacesAt(int depth)
    {
        var written = 0;
        foreach (var body in Bodies)
        {
            if (DepthOf(body.Owner) != depth)
                continue;

            body.Carrier!.AfterStep();
            written++;
        }

        return written;
    }

    private void Note(SolverContact contact)
    {
        var (a, b) = (ColliderPart.Of(contact.FixtureA).Collider, ColliderPart.Of(contact.FixtureB).Collider);
        contact.GetWorldManifold(out var fromAToB, out var points);
        // A side without a body counts as still. If a falls at (0, -5) onto such a b, this gives
        // (0, 5).
        var relative = (b.Carrier!.Body?.VelocityBefore ?? default) - (a.Carrier!.Body?.VelocityBefore ?? default);
        meetings.NoteContact(new Contact(a, b, points[0].ToEngine(), -fromAToB.ToEngine(), relative));
    }

    /// <summary>The library's sensors miss static ground and anything fast, so triggers have this pass of their own.</summary>
    private void FindTriggers(Carrier mover)
    {
        foreach (var collider in mover.Colliders)
        {
            foreach (var part in collider.Parts)
            {
                var shape = part.InWorld;
                // The shape is where the step left it, so the search reaches back along the way it
                // came.
                foreach (var other in Nearby(shape, -mover.Travel))
                {
                    if (other.Collider.Carrier != mover && (collider.IsTrigger || other.Collider.IsTrigger)
                        && layers.Notice(collider.Owner.Layer, other.Collider.Owner.Layer))
                    {
                        TestTrigger(collider, shape, other);
                    }
                }
            }
        }
    }

    private void TestTrigger(Collider collider, in Hull shape, ColliderPart other)
    {
        var target = other.InWorld;
        var overlaps = shape.Overlaps(target);
        // A pair already inside needs only to overlap still; it is noted at share 0, and no sweep
        // is made.
        if (meetings.AreInside(collider, other.Collider))
        {
            if (overlaps)
                meetings.NoteTrigger(collider, other.Collider, share: 0);
            return;
        }

        // Only movement relative to the other counts. With travels of (3, 0) and (1, 0), the shape
        // is set back by (2, 0) and swept forward against the target's present place.
        var travel = collider.Carrier!.Travel - other.Collider.Carrier!.Travel;
        var crossed = shape.Transformed(Matrix3x2.CreateTranslation(-travel)).Sweep(travel, target);
        // An overlap for which the sweep finds no crossing gets share 1, the end of the step.
        if (overlaps || crossed is not null)
            meetings.NoteTrigger(collider, other.Collider, crossed?.Share ?? 1);
    }

    /// <summary>The parts that may touch a shape on its way. The list is reused by the next call.</summary>
    private List<ColliderPart> Nearby(in Hull shape, Vector2 move)
    {
        var bounds = shape.Bounds;
        // For bounds from 0 to 1 and a move of -3, the box runs from -3 to 1.
        var box = new AABB(
            Vector2.Min(bounds.Min, bounds.Min + move).ToSolver(),
            Vector2.Max(bounds.Max, bounds.Max + move).ToSolver());
        nearby.Clear();
        World.QueryAABB(collectNearby, ref box);
        return nearby;
    }
}
