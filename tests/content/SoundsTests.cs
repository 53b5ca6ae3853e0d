namespace Zelvor.Tests;

public class SoundsTests
{
    /// <summary>Between them, a tune and an effect stay below full scale.</summary>
    private const float LoudestTune = 0.52f, LoudestEffect = 0.46f;

    /// <summary>A level's tune plays under every step, shot and hit, and so keeps further below full scale than the menu's.</summary>
    private const float LoudestLevelTune = 0.35f;

    [Fact]
    public void EffectsAreAudibleAndStartAndEndInSilence() => Assert.All(
        [
            .. InterfaceSounds.All, .. InventorySounds.All, .. HeroSounds.All, .. SpellSounds.All, .. PropSounds.All, .. SwitchSounds.All, .. LevelSounds.All, .. CasterSounds.All,
            .. CreatureSounds.Biter, .. CreatureSounds.SpikyFlyer, .. CreatureSounds.StaffHitter, Checkpoint.Lit, .. StoneSounds.All, .. ShopSounds.All,
            .. HazardSounds.All,
            .. SwampFoeSounds.All,
            .. RelicSounds.All,
            .. LightSounds.Effects,
            .. PlatformSounds.All,
            .. ElderSounds.All,
            .. TurtleSounds.All,
            .. DesertFoeSounds.All,
            .. GiantSounds.All,
            .. PotatoSounds.All,
            .. ElderScorpionSounds.All,
            .. CentipedeSounds.All,
            .. Reel.Sounds,
            .. SlotSounds.All,
        ],
        sound =>
    {
        var samples = RenderFaithfully(sound, channels: 1, LoudestEffect);

        Assert.InRange(Loudness(samples), 0.02, 0.15);
        Assert.Equal(0, samples[0], tolerance: 0.001);
        Assert.Equal(0, samples[^1], tolerance: 0.001);
    });

    /// <summary>A hurtful place's sound plays on and on while the hero is inside it, so it must wrap with no click and no hush.</summary>
    [Fact]
    public void BedsOfSoundAreSteadyAndWrapWithNoClick() => Assert.All([.. HazardSounds.Loops, .. CentipedeSounds.Loops], sound =>
    {
        var samples = RenderFaithfully(sound, channels: 1, LoudestEffect);

        Assert.All(samples.Chunk(Waveform.SampleRate / 2), half => Assert.InRange(Loudness(half), 0.02, 0.15));
        // Noise leaps from sample to sample; the seam may leap no further than it does anywhere else.
        var widest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, widest);
    });

    /// <summary>The hero has four voices, and a step, which a landing also plays, that still held one would silence the next.</summary>
    [Fact]
    public void StepsAndLandingsAreOverBeforeTheNextStep() => Assert.All(
        [
            .. HeroSounds.WalkGrass, .. HeroSounds.WalkSand, .. HeroSounds.WalkWood, .. HeroSounds.WalkIce, .. HeroSounds.WalkRock,
        ],
        sound => Assert.InRange(sound.Seconds, 0.05f, 0.3f));

    [Fact]
    public void SoundsThatChangeTheSceneAreOverBeforeTheFadeIs() => Assert.All(
        [InterfaceSounds.Loading, InterfaceSounds.Replay, InterfaceSounds.NextLevel, InterfaceSounds.Exit],
        sound => Assert.InRange(sound.Seconds, 0.2f, 0.4f));

    public static TheoryData<Sound, float, float> Tunes => new()
    {
        { MenuTune.Music, 50, LoudestTune },
        { ForestTune.Music, 60, LoudestLevelTune },
        { MarketTune.Music, 45, LoudestLevelTune },
        { BowyerTune.Music, 45, LoudestLevelTune },
        { DesertTune.Music, 55, LoudestLevelTune },
        { CatacombTune.Music, 50, LoudestLevelTune },
        { ElderTunes.Tree, 45, LoudestLevelTune },
        { ElderTunes.Stone, 45, LoudestLevelTune },
        { TurtleTune.Music, 45, LoudestLevelTune },
        { CaveTune.Music, 45, LoudestLevelTune },
        { SwampTune.Music, 45, LoudestLevelTune },
        { TempleTune.Music, 45, LoudestLevelTune },
        { BossTune.Forest, 60, LoudestLevelTune },
        { BossTune.Challenge, 45, LoudestLevelTune },
    };

    [Theory]
    [MemberData(nameof(Tunes))]
    public void TunesAreLongNeverFallSilentAndLoopWithNoClickOrGap(Sound tune, float shortestSeconds, float loudest)
    {
        var samples = RenderFaithfully(tune, channels: 2, loudest);

        Assert.True(tune.Seconds >= shortestSeconds, $"{tune.Name} lasts {tune.Seconds} s");
        Assert.All(samples.Chunk(2 * Waveform.SampleRate), second => Assert.InRange(Loudness(second), 0.02, 0.15));
        Assert.Equal(samples[^2], samples[0], tolerance: 0.02);
        Assert.Equal(samples[^1], samples[1], tolerance: 0.02);

        // A tune whose players stop before its end would leave a hush at every repeat, too short to show in the seconds above.
        var quarterSecond = 2 * Waveform.SampleRate / 4;
        Assert.All([samples[^quarterSecond..], samples[..quarterSecond]], edge => Assert.InRange(Loudness(edge), 0.02, 0.15));
    }

    /// <summary>Checks what every sound promises: its stated length, its headroom, and the same samples each time.</summary>
    private static float[] RenderFaithfully(Sound sound, int channels, float loudest)
    {
        var waveform = sound.Render();

        Assert.Equal((channels, sound.Seconds), (waveform.Channels, waveform.Seconds));
        Assert.InRange(waveform.Samples.Max(MathF.Abs), 0.3f, loudest);
        Assert.True(waveform.Samples.SequenceEqual(sound.Render().Samples));
        return waveform.Samples;
    }

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
