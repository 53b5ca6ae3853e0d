/*
 * Checks which voice a sound gets and how long music lasts: the player's choice among the voices
 * of a channel, the catalogue's lookup by position or name, and the menu, shop and level music
 * across scene changes. Each test opens its scenes, asks for sounds, and compares the running
 * playbacks or the clips on the voices. The sounds are silent and of known length, so waiting a
 * set time decides which voices are idle again.
 */
using AudioType = Zelvor.Game.AudioGame.AudioType;

namespace Zelvor.Tests;

public sealed class SoundChannelTests : Sandbox
{
    /// <summary>
    /// One second is enough for the brief sound to end, while the other two go on playing.
    /// </summary>
    private readonly Sound brief = Silence(0.1f), lasting = Silence(5), late = Silence(5);

    private IEnumerable<Sound> Playing => Stage.Audio.Playbacks.Select(playback => playback.Sound);

    [Fact]
    public void A_sound_takes_the_first_idle_voice_of_its_own_channel_or_is_dropped()
    {
        Open(SceneBasics.Build);
        var player = AudioManager.instance;
        // With two voices left, the third request finds both busy and must be dropped.
        player.jogSourceList = player.jogSourceList[..2];

        player.ReproduzirJogAudio(lasting);
        player.ReproduzirJogAudio(brief, volume: 0.2f);
        player.ReproduzirJogAudio(late);
        // The click still sounds while both game voices are busy, because it goes to another
        // channel.
        player.ReproduzClick();
        Assert.Equal([lasting, brief, InterfaceSounds.Click], Playing);

        Seconds(1);
        player.ReproduzirJogAudio(late);
        // The first voice is still busy, so the late sound replaces the brief one, which has
        // ended, on the second.
        Assert.Equal([lasting, late], player.jogSourceList.Select(voice => voice.Clip));
    }

    [Fact]
    public void The_catalogue_plays_by_position_or_exact_name_on_a_voice_of_the_kind_and_never_uses_position_zero()
    {
        Open(_ => { });
        var owner = Stage.Scene.Add("catalogue");
        // Position and Id differ on purpose: "Tune" is at position 2 with Id 5, an Id it shares
        // with "Zero". Voices 0 and 2 are for effects and voice 1 is for music.
        var catalogue = owner.Add(new AudioDataBase
        {
            audioList =
            [
                new() { audioName = "Zero", Id = 5, audio = late },
                new() { audioName = "Coin", Id = 1, audio = brief, audioType = AudioType.efeito },
                new() { audioName = "Tune", Id = 5, audio = lasting },
            ],
            soucerList = [owner.Add(new Voice()), owner.Add(new Voice()), owner.Add(new Voice())],
            tipoSoucerList = [AudioType.efeito, AudioType.musica, AudioType.efeito],
        });

        catalogue.EmitirAudio(0);
        catalogue.EmitirAudio(3);
        catalogue.EmitirAudio("Zero");
        catalogue.EmitirAudio("coin");
        catalogue.EmitirAudio("Coin");
        catalogue.EmitirAudio("Coin");
        catalogue.EmitirAudio(2);

        // Position 0, position 3 and the names "Zero" and "coin" are refused. "Coin" goes to voice
        // 2, and its repeat is dropped although voice 0 is idle, since voice 0 isn't used either.
        Assert.Equal([null, lasting, brief], catalogue.soucerList.Select(voice => voice.Clip));
        // The getters are less strict than playing: the name matches in any case, and Id 5 gives
        // the first entry that has it, even at position zero.
        Assert.Equal((brief, late), (catalogue.getItemByName("coin")?.audio, catalogue.getItemByID(5)?.audio));
        AssertLogged("warning: Id nao corresponde", times: 2);
        AssertLogged("warning: Nome nao corresponde", times: 2);
    }

    [Fact]
    public void The_menu_music_plays_on_unbroken_until_it_is_destroyed_and_then_begins_anew()
    {
        Open(StartMenu.Definition);
        var first = Assert.Single(Stage.Audio.Playbacks);

        // Opening the menu again must keep the very same playback, not start an equal one.
        Go(StartMenu.Name);
        Assert.Same(first, Assert.Single(Stage.Audio.Playbacks));

        Find("MusicaMenus").Destroy();
        Frames(1);
        Assert.Empty(Playing);
        Go(StartMenu.Name);
        Assert.Equal([MenuTune.Music], Playing);
    }

    [Fact]
    public void The_shop_music_lasts_through_the_shops_and_gives_way_to_a_levels()
    {
        // The armour shop has no music object of its own, so the tune can only be heard there if
        // it outlives the scene change.
        Open(new("village", Shop), new("bows", Shop), new("armour", _ => { }), new("level", Level));
        var first = Assert.Single(Stage.Audio.Playbacks);

        Go("bows");
        Go("armour");
        // A single playback also shows that the second shop's own copy of the music gave way to
        // the first.
        Assert.Same(first, Assert.Single(Stage.Audio.Playbacks));
        Go("level");
        Assert.Equal([late], Playing);

        void Shop(Scene scene) => scene.Add("music")
            .Add(new MusicaLoja { nomeLoja1 = "armour", nomeLoja2 = "bows", nomeLojaVila = "village" }).Owner
            .Add(new Voice { Clip = lasting, Loop = true, AutoPlay = true });

        void Level(Scene scene) => scene.Add("music").Add(new Voice()).Owner.Add(new MusicaFases { musica = late });
    }
}
