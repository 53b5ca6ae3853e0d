namespace Zelvor.Content;

/// <summary>Puts a level's ropes, crystals, doors, zones, frogs and bounce pads on its walk, naming the places that a route goes to.</summary>
public static class SwitchPlacement
{
    /// <summary>How high over the ground a rope's end hangs: low enough to be grabbed standing, high enough to walk under its knot.</summary>
    private const float RopeEndAbove = 1;

    /// <summary>A zone is this tall unless told, so that a jump over its ground still passes through it.</summary>
    private const float ZoneHeight = 10;

    extension(Stretch stretch)
    {
        /// <summary>A rope at that share of the stretch whose knot is that high over the ground, named "rope" unless told.</summary>
        public Stretch Rope(float at, float top, string name = "rope")
        {
            var foot = stretch.At(at);
            Put(stretch, Content.Rope.Hanging(top - RopeEndAbove), foot.Up(top));
            return stretch.Spot(name, at);
        }

        /// <summary>A stone door standing at that share of the stretch, shut unless it starts open.</summary>
        public StoneDoor Door(float at = 0.5f, bool open = false)
        {
            var foot = stretch.At(at);
            return new StoneDoor(Put(stretch, Content.Door.Stone(open), foot).Get<PortaPedra>(), foot);
        }

        /// <summary>A crystal there, named for routes, that opens the door once an arrow lights it.</summary>
        /// <param name="toggles">A second arrow puts it out again, and shuts the door.</param>
        public Stretch Crystal(Vector2 where, StoneDoor opens, bool toggles = false, string name = "crystal")
        {
            var door = opens.Rule;
            Put(stretch, Content.Crystal.Switch(door.AbrePorta, toggles ? door.FechaPorta : null, canTurnOff: toggles), where);
            stretch.Level.Mark(new Landmark(LandmarkKind.Spot, name, where));
            return stretch;
        }

        /// <summary>A zone across that share of the stretch that does something a moment after the hero steps in.</summary>
        /// <param name="once">The zone goes when it has fired; otherwise it waits until its re-arm is called.</param>
        public ZelvorTriggerEvent Zone(float at, float width, Action then, bool once = true, float delay = 0.5f, float height = ZoneHeight)
        {
            var zone = Put(stretch, new Template("ZelvorTriggerEvent", area =>
            {
                area.Add(new BoxCollider { Size = new Vector2(width, height), Offset = new Vector2(0, height / 2), IsTrigger = true });
                area.Add(new ZelvorTriggerEvent { ativaTrigger = then, destrutivel = once, delayActivation = delay, somAtiva = SwitchSounds.ZoneEntered });
            }), stretch.At(at));
            return zone.Get<ZelvorTriggerEvent>();
        }

        /// <summary>A swamp frog on the ground at that share of the stretch, named "frog"; a springboard throws the hero that high.</summary>
        public Stretch Frog(float at, bool springs = true, float height = 6, string name = "frog")
        {
            Put(stretch, Content.Frog.Sitting(springs, height), stretch.At(at).Up(Content.Frog.MiddleAbove));
            return stretch.Spot(name, at);
        }

        /// <summary>A springy mushroom at that share of the stretch, named "bounce pad", that pushes the hero so.</summary>
        public Stretch BouncePad(float at, Vector2? force = null, string name = "bounce pad")
        {
            Put(stretch, Content.BouncePad.Mushroom(force ?? Content.BouncePad.OrdinaryForce), stretch.At(at));
            return stretch.Spot(name, at);
        }
    }

    private static SceneObject Put(Stretch stretch, Template template, Vector2 where) =>
        stretch.Level.Scene.Spawn(template, new Vector3(where, 0));
}

/// <summary>A stone door laid on a walk, and the places found from it.</summary>
/// <param name="Foot">The middle of its foot, on the ground.</param>
public sealed record StoneDoor(PortaPedra Rule, Vector2 Foot)
{
    public Vector2 Left(float by) => Foot.Back(by);

    public Vector2 Right(float by) => Foot.Ahead(by);
}
