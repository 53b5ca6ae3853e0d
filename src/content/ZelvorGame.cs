namespace Zelvor.Content;

/// <summary>The whole game, as a host is given it.</summary>
public static class ZelvorGame
{
    public const string FirstScene = StartMenu.Name;

    public static GameDefinition Definition { get; } = new()
    {
        Scenes =
        [
            StartMenu.Definition, SlotSelect.Definition, Intro.Definition, WorldMap.Definition, .. WorldMenus.All,
            Level1_1.Definition, Level1_2.Definition, Level1_3.Definition, Level1_4.Definition, Level1_5.Definition, Level1_6.Definition, Level1_7.Definition,
            Level1_8.Definition,
            Level2_1.Definition,
            Level2_2.Definition,
            Level2_3.Definition,
            Level2_4.Definition,
            Level2_5.Definition,
            Level2_6.Definition,
            Level2_7.Definition,
            Level2_8.Definition,
            Level3_3.Definition, Level3_4.Definition,
            Level3_5.Definition, Level3_6.Definition,
            Temple1.Definition, Temple2.Definition, Temple3.Definition,
            Level3_1.Definition,
            Level3_2.Definition,
            Level3_7.Definition,
            Level3_8.Definition,
            ElderGlade.Definition, ElderRuins.Definition, ShopVillage.Definition, .. Shop.All,
            ElderBog.Definition,
            TestArena.Definition,
        ],
        Effects = [.. HeroEffects.All, .. CreatureEffects.All, .. PropEffects.All, .. LevelEffects.All],
        Controls = Controls.Map,

        // Arrows pass the hero and each other, a creature that closes in on the hero does not shove him, and an item
        // lying in the way rests on the ground without blocking anyone.
        Layers = new LayerTable()
            .Ignore(Layers.Flechas, Layers.Jogador)
            .Ignore(Layers.Flechas, Layers.Flechas)
            .PassThrough(Layers.Inimigo, Layers.Jogador)
            .Ignore(Layers.Itens, Layers.Flechas)
            .PassThrough(Layers.Itens, Layers.Jogador)
            .PassThrough(Layers.Itens, Layers.Inimigo)
            .PassThrough(Layers.Itens, Layers.Objetos)
            .PassThrough(Layers.Itens, Layers.Itens),
    };

    /// <summary>Readies the first scene of a run: any scene but the start menu opens on a throw-away slot that has got that far.</summary>
    public static void OpenFirst(Stage stage, string scene)
    {
        SlotDeCena.cena = scene == FirstScene ? null : scene;
        stage.Scene.Load(scene);
    }
}
