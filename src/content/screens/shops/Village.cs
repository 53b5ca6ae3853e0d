namespace Zelvor.Content;

/// <summary>The shop village's look: a clearing of the first world's forest, where nothing drops and the market tune plays.</summary>
public sealed class Village : Theme
{
    private readonly Forest forest = new();

    public static Village Theme { get; } = new();

    public override string Art => forest.Art;

    public override Colour Sky => forest.Sky;

    public override TerrainLook Ground => forest.Ground;

    public override Surface Surface => forest.Surface;

    public override IReadOnlyList<int> Drops { get; } = [];

    public override Sound Music => MarketTune.Music;

    public override void Dress(LevelBuilder level) => forest.Dress(level);

    /// <summary>The tune is carried by the shops' keeper, so that it plays on into the armoury and back out.</summary>
    public override void AddMusic(Scene scene) => ShopMusic.Build(scene, Music);
}
