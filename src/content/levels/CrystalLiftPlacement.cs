namespace Zelvor.Content;

/// <summary>Puts a level's lifts and ferries that run only while a crystal powers them, and the crystals that start and stop them.</summary>
/// <remarks>
/// A crystal that starts a lift runs it while it is lit and halts it when a second arrow puts it out; one that stops a
/// lift halts it when lit and lets it run on when put out. Either halts the lift at once, wherever it is, with the hero
/// on it or not.
/// </remarks>
public static class CrystalLiftPlacement
{
    /// <summary>The space left between a docked platform and the lip beside it.</summary>
    private const float DockGap = 0.1f;

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A shaft just wide enough for a stone lift, which carries the hero up that far to the ground beyond it in that many
        /// seconds a way, and further still by <paramref name="over"/>, only while it has power. Where it waits at the
        /// bottom is named as a ferry's is.
        /// </summary>
        /// <param name="running">It has power from the start, until a crystal cuts it.</param>
        /// <param name="waits">How long it stands at each end.</param>
        public PoweredLift PoweredLift(float by, float seconds = 4, float over = 0, bool running = false, float waits = PathPlacement.DwellSeconds,
            string? name = null) => Lay(level, width: null, by, over, seconds, running, waits, name);

        /// <summary>A ravine crossed on a slab that shuttles from lip to lip only while it has power.</summary>
        public PoweredLift PoweredFerry(float width, float by = 0, float seconds = 4, bool running = false, string? name = null) =>
            Lay(level, width, by, over: 0, seconds, running, PathPlacement.DwellSeconds, name);
    }

    extension(Stretch stretch)
    {
        /// <summary>A crystal there, named for routes, that runs the lift while lit; a second arrow halts it again.</summary>
        public Stretch StartCrystal(Vector2 where, PoweredLift lift, string name = "crystal") =>
            Put(stretch, where, Crystal.Switch(lift.Run.Power, lift.Run.Cut, canTurnOff: true), name);

        /// <summary>A crystal there, named for routes, that halts the lift where it is once lit; a second arrow lets it run on.</summary>
        /// <param name="opens">A door that stands open only while the lift is halted.</param>
        public Stretch StopCrystal(Vector2 where, PoweredLift lift, StoneDoor? opens = null, string name = "crystal")
        {
            var (run, door) = (lift.Run, opens?.Rule);
            return Put(stretch, where, Crystal.Switch(() =>
            {
                run.Cut();
                door?.AbrePorta();
            }, () =>
            {
                run.Power();
                door?.FechaPorta();
            }, canTurnOff: true), name);
        }
    }

    private static Stretch Put(Stretch stretch, Vector2 where, Template crystal, string name)
    {
        stretch.Level.Scene.Spawn(crystal, new Vector3(where, 0));
        stretch.Level.Mark(new Landmark(LandmarkKind.Spot, name, where));
        return stretch;
    }

    private static PoweredLift Lay(LevelBuilder level, float? width, float by, float over, float seconds, bool running, float waits,
        string? name)
    {
        var slab = level.Scene.Spawn(MovingPlatforms.Slab, default);
        var half = slab.Get<BoxCollider>().Size.X / 2;
        var across = width ?? ((2 * half) + (2 * DockGap));
        if (across < (2 * half) + (2 * DockGap))
            throw new ArgumentException($"A ravine {across} across is narrower than its slab, which is {2 * half} wide.");

        var gap = level.Carried(() => level.Gap(across, by));
        var near = gap.Left + new Vector2(half + DockGap, 0);
        var far = gap.Right - new Vector2(half + DockGap, -over);
        slab.Position = new Vector3(near, 0);
        var rail = level.Scene.Add($"{slab.Name} path");
        rail.Position = new Vector3(near, 0);
        rail.Add(new PathTerrain([new PathPoint(Vector2.Zero, Sharp: true), new PathPoint(far - near, Sharp: true)], closed: false)).Collider.Enabled = false;
        rail.Add(new Terreno_ObjectFollowPath_v2 { objectTransform = slab, syncVelocity = true, timeCicle = seconds, offInEnd = true });
        var run = rail.Add(new PoweredRun { powered = running, seconds = waits });
        var ride = name ?? $"ride {level.Landmarks.Count(mark => mark.Name.StartsWith("ride ", StringComparison.Ordinal)) + 1}";
        level.Mark(new Landmark(LandmarkKind.Spot, ride, near));
        return new PoweredLift(gap, run, near, far);
    }
}

/// <summary>A lift laid on a walk: the shaft or ravine it crosses, what powers it, and the ends of its way.</summary>
public sealed record PoweredLift(Stretch Gap, PoweredRun Run, Vector2 Bottom, Vector2 Top);
