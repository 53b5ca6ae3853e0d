namespace Zelvor.Tests;

/// <summary>The heat far behind the desert's dunes wavers: its band drifts to and fro, and its streaks flow on along it as it goes.</summary>
public sealed class DesertHeatTests : Sandbox
{
    [Fact]
    public void The_streaks_of_the_heat_go_the_way_the_band_drifts_and_further_than_it()
    {
        Open(Levels.Define("heat", new Desert(), Level1_2.Layout));
        var heat = Stage.Scene.Find("heat")!;
        var mesh = heat.Get<MeshRenderer>();

        // One streak is a place in the picture; where it shows follows from the band's place, its tiles and their offset.
        var (first, last) = (mesh.Vertices[0], mesh.Vertices[^1]);
        var tile = (last.Position.X - first.Position.X) / (last.Texture.X - first.Texture.X);
        float Band() => heat.Position.X;
        float Streak() => Band() + ((first.Texture.X - mesh.TextureOffset.X) * tile);

        Seconds(1);
        var (band, streak) = (Band(), Streak());
        Seconds(4);
        var (drifted, ran) = (Band() - band, Streak() - streak);

        Assert.True(MathF.Abs(drifted) > 0.5f, $"The band drifted only {drifted}.");
        Assert.True(ran / drifted > 1.5f, $"The streaks ran {ran} as the band drifted {drifted}.");
    }
}
