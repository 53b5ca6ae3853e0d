/*
 * Places the hero on ground of a chosen surface and calls his sound methods directly, then reads
 * which clips the stage plays and which puff objects appear. Build runs first in each test, and a
 * frame is stepped after each call before the results are read.
 */
namespace Zelvor.Tests;

/// <summary>The hero's steps and landings, which sound like the ground under him and puff what it is made of.</summary>
public sealed class HeroSoundsTests : Sandbox
{
    private static JogAudios Sounds => JogadorMovimento.instance.sprites.Get<JogAudios>();

    private void Build(string? surface) => Open(scene =>
    {
        SceneBasics.Build(scene);
        var ground = scene.Add("ground");
        ground.Layer = Layers.Chao;
        ground.Add(new EdgeCollider([new(-50, 0), new(50, 0)]) { Surface = surface is null ? Surface.Plain : new Surface(surface, 0.9f) });
        Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        Fixtures.AddInventory(scene);
    });

    /// <summary>
    /// A snapshot of the playbacks listed at this moment, so it has to be taken soon after the
    /// sound starts.
    /// </summary>
    private List<string> Heard() => [.. Stage.Audio.Playbacks.Select(playback => playback.Sound.Name)];

    /// <summary>
    /// An unknown surface name and plain ground with no name both fall back to rock and dust.
    /// </summary>
    [Theory]
    [InlineData("m_G", "walk grass", "GrassPuff")]
    [InlineData("m_S", "walk sand", "SandPuff")]
    [InlineData("m_W", "walk wood", "DustPuff")]
    [InlineData("m_I", "walk ice", "DustPuff")]
    [InlineData("m_R", "walk rock", "DustPuff")]
    [InlineData("m_X", "walk rock", "DustPuff")]
    [InlineData(null, "walk rock", "DustPuff")]
    public void A_step_and_a_landing_sound_and_puff_by_the_ground_and_anything_unknown_is_rock(string? surface, string clip, string puff)
    {
        Build(surface);
        Seconds(1);

        Sounds.PisaPeD();
        Frames(1);
        Assert.Contains(Heard(), name => name.StartsWith(clip, StringComparison.Ordinal));
        Assert.Single(Stage.Scene.ActiveObjects(), found => found.Name == puff);

        Seconds(2);
        // Puffs still active from the step are set aside, so that only those of the landing are
        // counted.
        var before = Stage.Scene.ActiveObjects().FindAll(found => found.Name == puff);
        Sounds.SomCai(1);
        Frames(1);
        var puffs = Stage.Scene.ActiveObjects().FindAll(found => found.Name == puff).Except(before).ToList();
        Assert.Equal(3, puffs.Count);
        var ground = Sounds.Owner.Position + JogAudios.pontoChao;
        // The three puffs are scattered around the ground point, not stacked on it.
        Assert.All(puffs, found => Assert.True(Vector2.Distance(found.Position.XY, ground.XY) <= 0.31f));
    }

    [Fact]
    public void Only_the_first_two_hurts_are_ever_heard()
    {
        Build("m_G");
        Frames(2);
        // The added clips share one recognisable name, so a choice over the whole array would soon
        // give itself away.
        Sounds.somDano = [.. Sounds.somDano, Fixtures.Quiet, Fixtures.Quiet, Fixtures.Quiet];
        HashSet<string> heard = [];
        // Forty rounds give a random choice ample chance to play both allowed clips and to reach a
        // forbidden one.
        for (var i = 0; i < 40; i++)
        {
            Sounds.SomDano();
            Frames(1);
            heard.UnionWith(Heard());
            Seconds(1);
        }

        Assert.DoesNotContain(Fixtures.Quiet.Name, heard);
        Assert.Equal(2, heard.Count(name => name.StartsWith("damage", StringComparison.Ordinal)));
    }
}
