/*
 * Flies one foe through a box one unit wide and without height, records its path frame by frame,
 * and checks that the two sweeps turn independently of each other.
 */
namespace Zelvor.Tests;

/// <summary>The flyers' zigzag in a box, with no hero about.</summary>
public sealed class FlyerPatrolTests : Sandbox
{
    [Fact]
    public void A_box_with_no_height_turns_the_vertical_sweep_every_frame_while_the_horizontal_one_runs_to_its_wall()
    {
        IA_Ig1_Espinho flyer = null!;
        Open(scene =>
        {
            SceneBasics.Build(scene);
            var status = Fixtures.AddFoe(scene, 10, 5);
            flyer = status.Owner.Add(new IA_Ig1_Espinho { veloX = 3, veloY = 2, L = 1, H = 0, vaiDireita = true, somEspinhos = Fixtures.Quiet });
        });

        var heights = new List<float>();
        var ups = new List<bool>();
        for (var frame = 0; frame < 40; frame++)
        {
            Frames(1);
            heights.Add(flyer.Owner.Position.Y);
            ups.Add(flyer.vaiCima);
        }

        Assert.All(ups.Zip(ups.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // The height may stray by two steps of vertical travel at most, since each frame undoes
        // the last.
        Assert.All(heights, y => Assert.Equal(5, y, 2 * Clock.Step * 2));
        Assert.Equal(2 * Clock.Step, MathF.Abs(heights[1] - heights[0]), 1e-4f);

        // 3 units a second to its wall half a unit right, back to the left wall, and round again.
        var xs = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            Frames(1);
            xs.Add(flyer.Owner.Position.X);
        }

        // A width of 1 round x = 10 puts the walls at 9.5 and 10.5, and it may pass either by no
        // more than one step.
        Assert.InRange(xs.Max(), 10.5f, 10.5f + (3 * Clock.Step));
        Assert.InRange(xs.Min(), 9.5f - (3 * Clock.Step), 9.5f);
        // Full steps throughout: it neither pauses nor is cut short at a wall.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.Equal(3 * Clock.Step, MathF.Abs(pair.Second - pair.First), 1e-4f));
    }
}
