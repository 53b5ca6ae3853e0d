namespace Zelvor.Content;

/// <summary>The sheets of what a level holds, and where such things are drawn among the ground, the hero and the grass.</summary>
public static class Props
{
    /// <summary>In front of the ground's lip and behind the hero, who stands before what he opens or pushes.</summary>
    public const int BehindTheHero = Hero.InFrontOfTheGround - 1;

    /// <summary>In front of the hero and the grass, as what shines to be taken is.</summary>
    public const int Treasure = 8;

    public static IReadOnlyList<string> Art { get; } = ["props"];

    /// <summary>A piece of the sheet of chests, keys and coins, whose point at (x, y) of the sheet lies on its object.</summary>
    public static Sprite Loot(string piece, float x, float y) => new("props/loot", piece) { Pivot = new Vector2(x, y) };

    /// <summary>A piece of the sheet of what breaks, whose point at (x, y) of the sheet lies on its object.</summary>
    public static Sprite Breakable(string piece, float x, float y) => new("props/breakables", piece) { Pivot = new Vector2(x, y) };

    /// <summary>A soft light behind something that shines, breathing slowly.</summary>
    public static SceneObject AddHalo(SceneObject parent, Colour colour, float size, int order, float seconds = 1.8f)
    {
        var halo = parent.AddChild("halo");
        halo.LocalScale = new Vector3(size, size, 1);
        halo.Add(new SpriteRenderer(new Sprite("effects/particles", "glow")) { Blend = Blend.Add, Order = order, Colour = colour });
        return halo.Pulse(0.55f, seconds);
    }
}
