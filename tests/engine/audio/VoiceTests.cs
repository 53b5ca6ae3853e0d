/*
 * Checks how long a voice sounds, how distance shapes it and when its playback is dropped, by
 * running frames and looking at the stage's list of playbacks.
 */
namespace Zelvor.Tests;

public sealed class VoiceTests : Sandbox
{
    [Fact]
    public void A_voice_plays_for_its_clips_length_in_real_time_less_its_own_pauses()
    {
        Open(_ => { });
        var voice = Stage.Scene.Add("voice").Add(new Voice { Clip = Silence(0.5f), AutoPlay = true });
        Stage.Time.Scale = 0;

        Frames(20);
        voice.Pause();
        Frames(100);
        voice.Play();
        // Half a second is 30 frames. 20 and 9 have played, the 100 paused ones do not count, and
        // the stopped game clock makes no difference.
        Frames(9);
        Assert.True(voice.IsPlaying);

        Frames(1);
        Assert.False(voice.IsPlaying);
        Assert.Empty(Stage.Audio.Playbacks);
    }

    [Fact]
    public void A_loop_fades_with_distance_and_ends_with_its_object()
    {
        Open(scene =>
        {
            scene.Add("camera").Add(new Camera());
            scene.Add("geyser", x: -15).Add(new Voice { Clip = Silence(0.1f), Loop = true, AutoPlay = true, Reach = 20 });
        });

        Seconds(1);
        var playback = Assert.Single(Stage.Audio.Playbacks);
        // At 15 of a reach of 20, the volume is 1 - 0.75 and the pan is -15 / 20, to the left.
        Assert.Equal((0.25f, -0.75f), (playback.Volume, playback.Pan));

        Find("geyser").Destroy();
        Frames(1);
        Assert.Empty(Stage.Audio.Playbacks);
    }
}
