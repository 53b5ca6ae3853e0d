/*
 * Builds the shop village and its two shops as real scenes, then drives the hero and the input
 * devices through them. OpenVillage must run first, since the other helpers look things up in the
 * running scene: Door reads where a door is, StandAt puts the hero there and Prompted reads
 * whether its prompt shows. The door tests then answer the prompt, or walk away from it, and look
 * at which scene is current afterwards. The music test compares the playbacks of the stage across
 * scene changes.
 */
namespace Zelvor.Tests;

/// <summary>The shop village on the real hero: its doors' prompts and the ways in by pointer, keys and pad, and the tune that carries on.</summary>
public sealed class VillageTests : Sandbox
{
    /// <summary>
    /// Must be wider than a door's reach, since the tests expect no prompt at this distance on
    /// either side.
    /// </summary>
    private const float StandBack = 8;

    private static JogadorMovimento Hero => JogadorMovimento.instance;

    /// <summary>Opens the village on a throw-away slot with the hero holding 77 coins, which a save must carry into the shop.</summary>
    private void OpenVillage()
    {
        var start = new SceneDefinition("Start", scene =>
        {
            SlotDeCena.cena = "Start";
            SceneBasics.Build(scene);
        });
        Open(start, ShopVillage.Definition, Shop.ArmouryShop.Definition, Shop.BowyerShop.Definition);
        Go(ShopVillage.Name);
        // Set after the village has opened, because the inventory panel is reached through the
        // instance of the running scene.
        PainelInventory.instance.moeda = 77;
        Frames(2);
    }

    private Vector2 Door(string shop) => Find("AbreLoja " + shop).Position.XY;

    private void StandAt(Vector2 place)
    {
        // He is put one unit above the door's height and given half a second to drop, so the
        // prompt is judged with him settled.
        Hero.Owner.Position = new Vector3(place.X, place.Y + 1, 0);
        Seconds(0.5f);
    }

    private bool Prompted(string shop) => Stage.Scene.FindAll<AbreLoja>().Single(door => door.nomeLoja == shop).canvasOpen.IsActiveSelf;

    public static TheoryData<string, string> WaysIn => new()
    {
        { Shop.Armoury, "W" },
        { Shop.Armoury, "Enter" },
        { Shop.Bowyer, "pad up" },
        { Shop.Bowyer, "stick up" },
        { Shop.Bowyer, "pointer" },
    };

    [Theory]
    [MemberData(nameof(WaysIn))]
    public void Standing_at_a_door_shows_its_prompt_and_each_way_of_answering_it_saves_and_goes_in(string shop, string way)
    {
        OpenVillage();
        Assert.False(Prompted(shop));
        StandAt(Door(shop) - new Vector2(StandBack, 0));
        Assert.False(Prompted(shop));
        StandAt(Door(shop));
        Assert.True(Prompted(shop));

        switch (way)
        {
            case "W":
                Tap(Key.W);
                break;
            case "Enter":
                Tap(Key.Enter);
                break;
            case "pad up":
                Tap(PadButton.Up);
                break;
            case "stick up":
                // The stick has to be held over whole frames to be read, then let go so that it
                // does not go on steering in the shop.
                Devices.SetPadAxes(Vector2.UnitY, Vector2.Zero, 0);
                Frames(2);
                Devices.SetPadAxes(Vector2.Zero, Vector2.Zero, 0);
                break;
            default:
                Click(PlaceOf($"CanvasLojas/entrar {shop}/{(shop == Shop.Armoury ? "shop_enter_armoury" : "shop_enter_bowyer")}"));
                break;
        }

        // Leaves time for the scene change to finish before the name and the coins are read.
        Seconds(2);
        Assert.Equal(shop, Stage.Scene.Name);
        Assert.Equal(77, PainelInventory.instance.moeda);
    }

    [Fact]
    public void Walking_away_from_a_door_takes_its_prompt_away_and_a_key_there_does_nothing()
    {
        OpenVillage();
        StandAt(Door(Shop.Armoury));
        StandAt(Door(Shop.Armoury) + new Vector2(StandBack, 0));
        Assert.False(Prompted(Shop.Armoury));
        // Both answering keys are tried at once; staying in the village shows that neither was
        // taken.
        Tap(Key.W, Key.Enter);
        Seconds(1);
        Assert.Equal(ShopVillage.Name, Stage.Scene.Name);
    }

    [Fact]
    public void The_village_tune_plays_on_into_the_armoury_and_gives_way_to_the_bow_shops_own()
    {
        OpenVillage();
        var tune = Assert.Single(Stage.Audio.Playbacks, playback => playback.Sound == MarketTune.Music);

        Go(Shop.Armoury);
        // Being the same playback object, and not just the same sound, shows that the tune was not
        // started afresh.
        Assert.Same(tune, Assert.Single(Stage.Audio.Playbacks, playback => playback.Sound == MarketTune.Music));

        Go(Shop.Bowyer);
        Assert.DoesNotContain(Stage.Audio.Playbacks, playback => playback.Sound == MarketTune.Music);
        Assert.Single(Stage.Audio.Playbacks, playback => playback.Sound == BowyerTune.Music);
    }
}
