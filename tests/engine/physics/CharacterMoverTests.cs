namespace Zelvor.Tests;

/// <summary>The capsule that walks among the solids: it lands, slides, stops in corners and walks up only what is gentle.</summary>
public sealed class CharacterMoverTests : Sandbox
{
    /// <summary>Where the centre of the test's capsule, 2 high, rests on the floor: its half height and the skin above 0.</summary>
    private const float Standing = 1.02f;

    /// <summary>A step of walking: a tenth of a unit forward, and the pull of gravity.</summary>
    private static readonly Vector3 Fall = new(0, -20 * Clock.Step, 0);

    private CharacterMover mover = null!;

    /// <summary>A floor whose top is at 0, other solids, and a capsule of radius 0.5 and height 2 standing on it at the origin.</summary>
    private void OpenFloor(Action<Scene>? more = null, float height = Standing) => Open(scene =>
    {
        scene.Add("floor", 0, -0.5f).Add(new SolidBox { Size = new Vector3(60, 1, 60) });
        more?.Invoke(scene);
        mover = scene.Add("walker", 0, height).Add(new CharacterMover());
    });

    private static void AddBox(Scene scene, string name, Vector3 centre, Vector3 size, float angle = 0)
    {
        var box = scene.Add(name, centre.X, centre.Y, centre.Z);
        box.Angle = angle;
        box.Add(new SolidBox { Size = size });
    }

    private List<Vector3> Walk(Vector3 step, int steps)
    {
        var path = new List<Vector3>();
        for (var i = 0; i < steps; i++)
        {
            mover.Move(step + Fall);
            path.Add(mover.Owner.Position);
        }

        return path;
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0.7f)]
    public void It_falls_to_the_floor_or_is_pushed_up_out_of_it_and_rests_there_on_the_ground(float height)
    {
        OpenFloor(height: height);
        Assert.False(mover.IsGrounded);

        var path = Walk(Vector3.Zero, 120);

        Assert.All(path.Skip(60), place => Assert.Equal(Standing, place.Y, 0.001f));
        Assert.True(mover.IsGrounded);
    }

    [Fact]
    public void Walked_slantwise_into_a_wall_it_slides_the_whole_way_along_it_and_climbs_none_of_it()
    {
        OpenFloor(scene => AddBox(scene, "wall", new Vector3(3.5f, 2, 0), new Vector3(1, 4, 60)));

        var path = Walk(new Vector3(0.1f, 0, 0.1f), 60);

        var end = path[^1];
        Assert.Equal(3 - 0.52f, end.X, 0.002f);
        Assert.Equal(6, end.Z, 0.002f);
        Assert.All(path, place => Assert.Equal(Standing, place.Y, 0.001f));
    }

    [Fact]
    public void Walked_into_a_corner_it_stops_there_and_pushing_on_moves_it_no_more()
    {
        OpenFloor(scene =>
        {
            AddBox(scene, "east", new Vector3(3.5f, 2, 0), new Vector3(1, 4, 60));
            AddBox(scene, "north", new Vector3(0, 2, 3.5f), new Vector3(60, 4, 1));
        });

        var path = Walk(new Vector3(0.1f, 0, 0.13f), 80);

        Assert.All(path.Skip(40), place => Assert.Equal(new Vector3(2.48f, Standing, 2.48f), place, new Near()));
    }

    /// <summary>A ramp whose top face rises from the floor at 2 along the right.</summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void It_walks_up_a_gentle_ramp_but_a_steep_one_is_a_wall(float slope, bool climbs)
    {
        var (sin, cos) = float.SinCosPi(slope / 180);
        var up = new Vector3(-sin, cos, 0);
        var centre = new Vector3(2, 0, 0) + (new Vector3(cos, sin, 0) * 10) - (up * 0.5f);
        OpenFloor(scene => AddBox(scene, "ramp", centre, new Vector3(20, 1, 20), slope));

        var path = Walk(new Vector3(0.1f, 0, 0), 90);

        if (climbs)
        {
            // Resting on the slope, the centre of its round bottom is a radius and the skin off the face.
            var foot = path[^1] - new Vector3(0, 0.5f, 0);
            Assert.Equal(0.52f, Vector3.Dot(foot - new Vector3(2, 0, 0), up), 0.005f);
            Assert.True(path[^1].Y > 3, $"It stopped at {path[^1]}.");
            Assert.True(mover.IsGrounded);
        }
        else
        {
            Assert.All(path, place => Assert.Equal(Standing, place.Y, 0.001f));
            Assert.InRange(path[^1].X, 1, 2);
        }
    }

    [Fact]
    public void Another_mover_stands_in_its_way_as_a_solid_does()
    {
        OpenFloor(scene => scene.Add("other", 3, Standing).Add(new CharacterMover()));

        var path = Walk(new Vector3(0.1f, 0, 0), 60);

        Assert.Equal(3 - 1.02f, path[^1].X, 0.002f);
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= 0.002f;

        public int GetHashCode(Vector3 vector) => 0;
    }
}
