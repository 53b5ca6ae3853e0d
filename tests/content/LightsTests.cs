/*
 * Builds a small night level with fires, a hand light and two zones, and checks the darkness laid
 * over it. The veil is asked for its colour and for its light at points on the screen, so world
 * positions go through the camera first. The last test needs no scene and measures the samples of
 * the fire's sound.
 */
namespace Zelvor.Tests;

/// <summary>A level's lights as a level places them, on the real hero.</summary>
public sealed class LightsTests : Sandbox
{
    private static readonly Colour Cave = Colour.Hex(0x4a4660);

    private static readonly SceneDefinition Night = Levels.Define("night", new Forest(), level =>
    {
        level.Flat(30).Start(at: 0.2f).Torch(at: 0.4f).Brazier(at: 0.6f).Lantern(new Vector2(24, 8)).Fog(at: 0.9f, radius: 3, up: 1);
        // This stretch begins at 30, so the light zone runs from 36 to 48 and the height zone from
        // 48 to 57.
        level.Flat(30).LightZone(0.2f, 0.6f, Cave).HeightZone(0.6f, 0.9f, height: 9).Goal(0.95f);
        level.HandLight();
    });

    [Fact]
    public void Night_falls_over_the_level_but_for_the_light_in_the_hero_s_hand_and_the_fires_light_their_own_places()
    {
        Open(Night);
        Seconds(1);

        var hero = JogadorMovimento.instance.Owner;
        var veil = Stage.Scene.FindAll<LightVeil>().Single();
        var camera = Stage.Display.Camera!;
        Assert.Equal(LightPlacement.Night, veil.Colour);
        AssertNear(hero.Position.XY + new Vector2(0, 1.2f), Find("hand light").Position.XY);
        Assert.True(veil.LightAt(camera.WorldToScreen(hero.Position)).G > 0.8f);

        // The torch lights its own place, and its flame is drawn among the world, where the hero can pass in front of it.
        var torch = Stage.Scene.FindAll<tochaCode>().Single().Owner;
        Assert.True(veil.LightAt(camera.WorldToScreen(torch.Position)).G > 0.6f);
        var items = Stage.Display.Draw().Items.ToArray();
        // The first item drawn with Multiply is taken as the night; what comes before it lies
        // beneath and is darkened by it.
        var night = Array.FindIndex(items, item => item.Blend == Blend.Multiply);
        Assert.Contains(items[..night], item => item.Sprite is { Sheet: Lights.Sheet, Piece: "flame" or "flame-2" });
        Assert.True(Stage.Scene.FindAll<Voice>().Exists(voice => voice.Clip == LightSounds.Crackle && voice.IsPlaying));
    }

    [Fact]
    public void Walking_into_a_lighting_zone_changes_the_night_and_a_height_zone_takes_the_camera()
    {
        Open(Night);
        Seconds(0.5f);
        var hero = JogadorMovimento.instance.Owner;
        var camera = Stage.Display.Camera!.Owner.Get<TargetCamera>();
        Assert.Equal([hero], camera.Targets);

        // At 42 he is inside the light zone only, and at 53 inside the height zone only, so the
        // second move must also bring the night's colour back.
        hero.Position = new Vector3(42, 2, 0);
        Seconds(1.5f);
        Assert.Equal(Cave, Stage.Scene.FindAll<LightVeil>().Single().Colour);

        hero.Position = new Vector3(53, 2, 0);
        Seconds(1);
        Assert.Equal(9, camera.Goal!.Value.Y, 0.01f);
        Assert.Equal(LightPlacement.Night, Stage.Scene.FindAll<LightVeil>().Single().Colour);
    }

    [Fact]
    public void The_fire_s_crackle_loops_without_a_click_and_never_falls_silent()
    {
        var samples = LightSounds.Crackle.Render().Samples;

        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.46f);
        // When the sound loops, the last sample is followed by the first, and a jump between them
        // would be heard as a click.
        Assert.Equal(samples[^1], samples[0], 0.02f);
        // Measures the loudness of each half second by itself, so a silent gap cannot hide in the
        // average of the whole.
        Assert.All(samples.Chunk(Waveform.SampleRate / 2), half => Assert.InRange(Math.Sqrt(half.Average(s => s * s)), 0.015, 0.15));
    }
}
