/*
 * Makes the template of a dropped item: a small solid body that falls and bounces, with its
 * picture, name plate and wider trigger as children. The template leaves the icon without a sprite
 * and the label without text, and hands both to ItemDropped along with the plate and its
 * rectangle. The trigger's component is given the same item, and RarityGlow colours the halo from
 * it at the start.
 */
namespace Zelvor.Content;

/// <summary>An item lying in a level: its icon bobbing in a glow of its rarity's colour, under a plate with its name.</summary>
public static class PickUp
{
    /// <summary>An icon is drawn 64 pixels across, for the bag; lying in the world it is about a unit.</summary>
    private const float IconScale = 0.8f;
    /// <summary>
    /// The first is the solid ball that rests on the ground, the second the trigger round it, three
    /// times as wide.
    /// </summary>
    private const float Radius = 0.3f, Reach = 0.9f;
    private const float LabelHeight = 1.45f;

    private static readonly Sprite Glow = new("effects/particles", "glow");

    private static readonly Lettering Name = new(17)
    {
        Bold = true,
        ShrinkTo = 10,
        Outline = 0.16f,
        OutlineColour = Colour.Hex(0x1d1a24),
    };

    private static ParticleStyle Glints { get; } = new(new Sprite("effects/particles", "sparkle"))
    {
        Rate = 1.5f,
        Area = new Vector2(0.8f),
        Life = (0.5f, 0.9f),
        Speed = (0.2f, 0.5f),
        Direction = (80, 100),
        Size = (0.25f, 0.45f),
        Colours = [Colour.White, Colour.Hex(0xfff3b0)],
    };

    public static Template Template { get; } = new("ItemDropped", pickUp =>
    {
        pickUp.Layer = Layers.Itens;
        pickUp.Add(new Body { Mass = 0.5f, GravityScale = 2, FixedRotation = true });
        pickUp.Add(new CircleCollider { Radius = Radius, Surface = new Surface("m_item", 0.8f, Bounce: 0.25f) });

        // The picture bobs as a child, so the drift leaves the body and its collider alone.
        var look = pickUp.AddChild("look", 0, 0.15f);
        look.Drift(new Vector2(0, 0.12f), seconds: 1.6f);
        var halo = look.AddChild("glow");
        halo.LocalScale = new Vector3(1.6f, 1.6f, 1);
        var glow = halo.Add(new SpriteRenderer(Glow) { Blend = Blend.Add, Order = Props.Treasure - 1, Colour = Colour.White.Faded(0.6f) });
        // The pulse takes 1.6 seconds, the same time as the drift above.
        halo.Playing(new Clip(1.6f, loop: true).Scale(halo, (0f, new Vector2(1.2f)), (0.8f, new Vector2(1.45f)), (1.6f, new Vector2(1.2f))));
        var art = look.AddChild("icon");
        art.LocalScale = new Vector3(IconScale, IconScale, 1);
        var icon = art.Add(new SpriteRenderer { Order = Props.Treasure });
        look.AddChild("glints").Add(new ParticleEmitter(Glints) { Order = Props.Treasure + 1 });

        var canvas = pickUp.AddChild("canvas", 0, LabelHeight);
        // Scaled down by the pixels in a unit, so that the sizes and margins below are given in
        // pixels.
        canvas.LocalScale = new Vector3(1 / Sprite.PixelsPerUnit, 1 / Sprite.PixelsPerUnit, 1);
        var area = canvas.Add(new UiRect { Size = new Vector2(100, 24) });
        canvas.Add(new Canvas { SortLayer = Hud.OverTheWorld });
        var plate = canvas.Add(new Image(Props.Loot("tag", 1900, 100)) { Border = new Vector2(11), Colour = Kit.Night.Faded(0.75f) });
        var text = canvas.AddFill("name", new Vector2(5, 1)).Add(new Label(Name) { Colour = Kit.Cream });

        var reach = pickUp.AddChild("area");
        reach.Add(new CircleCollider { Radius = Reach, IsTrigger = true });

        var item = pickUp.Add(new ItemDropped
        {
            icone = icon,
            imgBut = plate,
            txtNome = text,
            canvasRect = area,
            espTexto = 0.23f,
            multCor = 0.35f,
        });
        // The trigger lies on a child object, so it is handed the item it belongs to.
        reach.Add(new ItemDroppedCheckTrigger { itemDrp = item });
        pickUp.Add(new RarityGlow(item, glow));
    });


    /// <summary>Tints the glow under the item with its name's colour once the item is known.</summary>
    private sealed class RarityGlow(ItemDropped item, SpriteRenderer glow) : Component
    {
        /// <summary>
        /// Read only once, so the item's colour must be set before this runs, and a later change
        /// would not show. Until then the glow is a faded white.
        /// </summary>
        protected override void OnStart() => glow.Colour = item.corItem.Faded(0.55f);
    }
}
