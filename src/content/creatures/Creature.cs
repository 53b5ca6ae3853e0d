namespace Zelvor.Content;

/// <summary>What every foe is made of: its body on the foes' layer, its status with the bar over its head, its hit zones and its loot.</summary>
public static class Creature
{
    /// <summary>The bar of hit points is this wide, in units, and its level is written at its left end.</summary>
    private const float BarWidth = 2;

    private static readonly Sprite BarFrame = new("creatures/common", "bar-frame");
    private static readonly Sprite BarFill = new("creatures/common", "bar-fill") { Pivot = new Vector2(0, 24) };
    /// <summary>The gravity under a walking foe, as heavy as the hero's, so that it keeps to the ground he walks.</summary>
    private const float Gravity = 5;

    private static readonly Lettering LevelLetters = new(0.42f)
    {
        Bold = true,
        Alignment = new Vector2(1, 0.5f),
        Outline = 0.14f,
        OutlineColour = Colour.Hex(0x150c12),
    };

    /// <summary>The art every foe shares.</summary>
    public const string Art = "creatures/common";

    /// <summary>The bar of hit points and the level, which follow a point over the foe without turning when it turns.</summary>
    public static Template Widget { get; } = new("EnemyHUD", widget =>
    {
        var frame = widget.AddChild("frame");
        frame.Add(new SpriteRenderer(BarFrame) { SortLayer = Hud.OverTheWorld });
        var fill = widget.AddChild("fill", -BarWidth * 74 / 80 / 2);
        fill.Add(new SpriteRenderer(BarFill) { SortLayer = Hud.OverTheWorld, Order = 1 });
        var level = widget.AddChild("level", (-BarWidth / 2) - 0.1f, 0.02f).Add(new WorldText(LevelLetters)
        {
            SortLayer = Hud.OverTheWorld,
            Order = 2,
            Colour = Kit.Cream,
        });
        widget.Add(new StatusEnemiesHUD { worldSpace = true, textLevel = level, imageBar = fill });
    });

    /// <summary>Puts the foe on its layer with a body that moves it, and a box it stands in.</summary>
    public static BoxCollider Body(SceneObject foe, Vector2 size, Vector2 centre, float mass, bool flies)
    {
        foe.Layer = Layers.Inimigo;
        foe.Add(new Body { Mass = mass, GravityScale = flies ? 0 : Gravity, FixedRotation = true, IsKinematic = flies });
        return foe.Add(new BoxCollider { Size = size, Offset = centre, Surface = new Surface("foe", 0) });
    }

    /// <summary>A part of the foe that an arrow can strike, weighed by what it is: a weak spot, the body, or armour.</summary>
    public static SceneObject Zone(SceneObject foe, string name, Status_Inimigo.TipoAtaque kind, Collider shape, SceneObject? within = null)
    {
        var zone = (within ?? foe).AddChild(name);
        zone.Layer = Layers.Inimigo;
        shape.IsTrigger = true;
        zone.Add(shape);
        zone.Add(new ChildCollisionEnemy { parent = foe, colliderType = kind });
        return zone;
    }
}
