/*
 * Lays out the world map scene from a table of places measured on one picture sheet. Build sets up
 * the camera and the painted backdrop, then turns each entry of Places into a world object with a
 * collider, plus a sign and a focus box on the canvas. Sheet points reach the world through At and
 * ToWorld, and the canvas through ToCanvas. An entry's position in the table also numbers its
 * sprite and its text key, so reordering the table changes which art and name a scene gets. The
 * finished buttons, the pointer and the coming-soon post are handed to MapaMundi at the end.
 */
namespace Zelvor.Content;

/// <summary>The world map: the continent and its seven places, the way on a fresh game, and the sky's drifting life.</summary>
/// <remarks>Points are given as on the sheet: pixels from its upper left, where the flat camera shows it whole.</remarks>
public static class WorldMap
{
    public const string Name = "Menu_MapaMundi";

    /// <summary>The scene of the shop village, which opens with level 1-4.</summary>
    public const string Village = "VilaLojas";

    private const string Sheet = "map/map";

    /// <summary>The units of height that the flat camera sees, so that a pixel of the sheet is one of the screen.</summary>
    private const float ViewHeight = Display.Height / Sprite.PixelsPerUnit;

    /// <summary>The width of the glow's picture, less a little, so that its light reaches just past the place.</summary>
    private const float GlowPixels = 48;

    /// <summary>The width of the focus ring as drawn.</summary>
    private const float RingPixels = 260;

    /// <summary>
    /// Serves as the origin of both the world and the canvas, so a sheet point converts by its
    /// distance from here.
    /// </summary>
    private static readonly Vector2 Middle = Display.Screen.Centre;
    private static readonly Colour Sea = Colour.Hex(0x2a74a2);

    private static readonly MapLook Idle = new(Colour.White);
    private static readonly MapLook Lit = new(Colour.White, Scale: 1.05f, Glow: 0.55f);
    private static readonly MapLook Held = new(Colour.Hex(0xd8d0c8), Scale: 0.97f, Glow: 0.35f);
    private static readonly MapLook Off = new(Colour.Hex(0x6f7c8c));

    private static readonly Lettering SignLettering = Kit.Caption with { Size = 22, ShrinkTo = 14 };
    private static readonly Lettering SoonLettering = new(0.42f) { Bold = true, Outline = 0.1f, OutlineColour = Kit.Night };

    /// <summary>Each place, by its button's position: its scene, its foot, the box the pointer finds it in, and its name board.</summary>
    private static readonly Place[] Places =
    [
        new(Village, Foot: new(420, 440), Box: Area(330, 372, 180, 86), Flag: new(500, 400), Sign: new(420, 474)),
        new("Menu_1-Vozev", Foot: new(230, 505), Box: Area(110, 345, 250, 175), Flag: new(330, 380), Sign: new(230, 548)),
        new("Menu_2-Indorur", Foot: new(630, 560), Box: Area(515, 450, 225, 125), Flag: new(720, 460), Sign: new(630, 604)),
        new("Menu_3-ZuloZulo", Foot: new(935, 525), Box: Area(825, 385, 225, 155), Flag: new(1030, 420), Sign: new(935, 568)),
        new("Menu_4-Nagnir", Foot: new(1065, 235), Box: Area(930, 80, 265, 165), Flag: new(1180, 130), Sign: new(1065, 278)),
        new("Menu_5-Ilhas", Foot: new(650, 165), Box: Area(525, 55, 275, 180), Flag: new(790, 90), Sign: new(660, 252)),
        new("Menu_6-Durod", Foot: new(250, 225), Box: Area(125, 95, 250, 140), Flag: new(380, 120), Sign: new(250, 268)),
    ];

    /// <summary>
    /// Puffs swell from half their size to 2.2 times it, so the smallest starts at 0.4 and the
    /// largest ends at 3.52. Opacity starts and ends at zero, so none pops in or out.
    /// </summary>
    private static readonly ParticleStyle Smoke = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 2.5f,
        Prewarm = true,
        Area = new Vector2(0.6f, 0.2f),
        Life = (3, 4.5f),
        Direction = (70, 110),
        Speed = (0.5f, 0.8f),
        Sway = 0.2f,
        Size = (0.8f, 1.6f),
        SizeOverLife = new Curve([(0, 0.5f), (1, 2.2f)]),
        Colours = [Colour.Hex(0x5d4e54), Colour.Hex(0x7a6a6e)],
        OpacityOverLife = new Curve([(0, 0), (0.15f, 0.7f), (1, 0)]),
    };

    /// <summary>
    /// Size grows from nothing and shrinks back to nothing, which hides birth and death while the
    /// opacity stays at 1.
    /// </summary>
    private static readonly ParticleStyle Sparkles = new(new Sprite("effects/particles", "sparkle"))
    {
        Rate = 1.2f,
        Area = new Vector2(30, 16),
        Life = (0.8f, 1.2f),
        Spin = 60,
        Size = (0.3f, 0.55f),
        SizeOverLife = new Curve([(0, 0), (0.4f, 1), (1, 0)]),
        Colours = [Colour.Hex(0xe6fbff)],
        OpacityOverLife = 1,
    };

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Art = [.. SceneBasics.Art, Sheet, .. StoneMenu.Art],
        Sounds = [.. SceneBasics.Sounds, MenuTune.Music],
    };

    private static void Build(Scene scene)
    {
        SceneBasics.Build(scene);
        MenuMusic.Build(scene);
        scene.Add("EscapeBtn").Add(new EscapeBtn());
        scene.Add("Camera", z: -10).Add(new Camera { FlatHeight = ViewHeight, Background = Sea });

        var map = new Rig(scene.Add("map"), Sheet, Middle);
        // Draw orders rise from back to front: sea 0, glints 1, land 2, boat 3, focus ring 8, glow
        // 9, place 10, flag 12, smoke 15, pointer and post 20 to 21, clouds 25, birds 30.
        map.Piece("sea", Middle, order: 0);
        map.Piece("land", Middle, order: 2);
        AddLife(scene, map);

        var canvas = scene.Add("CanvasMapa");
        canvas.Add(new ScreenCanvas());
        var signs = canvas.AddFill("signs");
        var stand_ins = canvas.AddFill("places");

        // Select is lazy, so ToArray is what makes AddPlace run here, once for each place and in
        // table order. A button's index in the array is therefore its place's number.
        var buttons = Places.Select((place, position) => AddPlace(scene, place, position, signs, stand_ins)).ToArray();
        AddTitle(canvas);
        canvas.AddButton("menu_back", 200, new Vector2(-510, -318), () => CarregarCenas.instance.CarregaCena("Menu_Select"));

        // The pointer starts over world 1: its box spans x 110 to 360 from y 345 down, and this
        // point lies 11 pixels above that top edge.
        var pointer = At(scene.Add("indicacao", z: -0.2f), new Vector2(232, 334));
        pointer.AddChild("arrow").Add(new SpriteRenderer(new Sprite(Sheet, "pointer")) { Order = 20 });
        pointer.Drift(new Vector2(0, 0.3f), seconds: 1.1f);

        var soon = scene.Add("emBreveObj", z: -0.2f);
        var post = soon.AddChild("post");
        // The pivot is the sheet point that lands on the object's position, so moving the object
        // moves that point of the post. The words are a child of the post and follow it.
        post.Add(new SpriteRenderer(new Sprite(Sheet, "soon") { Pivot = new Vector2(200, 708) }) { Order = 20 });
        var words = post.AddChild("words", y: 1.2f).Add(new WorldText(SoonLettering) { Order = 21, Colour = Kit.Cream });
        words.Owner.Add(new TT_getKey_TextLabel { key = "map_soon" });
        soon.SetActive(false);

        StoneMenu.Build(scene, canvas);
        DevelopersNote.Build(scene);
        // Comes last because it needs the buttons, pointer and post made above.
        scene.Add("MapaMundi").Add(new MapaMundi { btnMundo = buttons, emBreveNum = 0, indicacao = pointer, emBreveObj = soon });
    }

    /// <summary>
    /// Builds one place around its foot: the root stands there, and the children pass the foot as
    /// their origin to At, so their positions are offsets from it. The sign and focus box go under
    /// the two canvas parents instead, and the returned button ties all of them together.
    /// </summary>
    private static ButtonCollider AddPlace(Scene scene, Place place, int position, SceneObject signs, SceneObject stand_ins)
    {
        var root = At(scene.Add($"place-{position}"), place.Foot);
        root.Layer = Layers.BotoesMapa;

        // The spot before the place's foot and to its left, where a coming-soon post stands clear of the picture's middle.
        At(root.AddChild("spot", z: -0.1f), place.Foot + new Vector2(-0.3f * place.Box.Size.X, 10), from: place.Foot);

        var centre = place.Box.Centre;
        var glow = At(root.AddChild("glow"), centre, from: place.Foot);
        // Stretches the glow to the box on each axis separately. The village, 180 by 86 pixels,
        // gets 3.75 by about 1.79.
        glow.LocalScale = new Vector3(place.Box.Size.X / GlowPixels, place.Box.Size.Y / GlowPixels, 1);
        // Starts at opacity zero, so no light shows until something raises it; the button receives
        // this renderer together with the looks that carry a glow strength.
        var light = glow.Add(new SpriteRenderer(new Sprite("effects/particles", "glow"))
        {
            Order = 9,
            Blend = Blend.Add,
            Colour = Colour.Hex(0xfff1b0, 0),
        });

        var picture = root.AddChild("picture");
        // The foot is both the root's position and the picture's pivot, so the picture lands
        // exactly where the sheet shows it, with no offset of its own.
        var sprite = picture.Add(new SpriteRenderer(new Sprite(Sheet, $"place-{position}") { Pivot = place.Foot }) { Order = 10 });
        // Position 5 is the Menu_5-Ilhas entry. Just the picture floats; its collider, flag and
        // ring stay still.
        if (position == 5)
            picture.Drift(new Vector2(0, 0.12f), seconds: 4.2f);

        var focus = At(root.AddChild("focus", z: -0.05f), place.Foot, from: place.Foot);
        var ringWidth = place.Box.Size.X / RingPixels;
        // Uses the width for both axes so the ring keeps its drawn proportions, whatever the box's
        // height.
        focus.LocalScale = new Vector3(ringWidth, ringWidth, 1);
        focus.Add(new SpriteRenderer(new Sprite(Sheet, "focus")) { Order = 8 });
        focus.Pulse(dimmest: 0.55f, seconds: 0.9f);

        var flag = At(root.AddChild("flag", z: -0.05f), place.Flag, from: place.Foot);
        flag.Add(new SpriteRenderer(new Sprite(Sheet, "flag") { Pivot = new Vector2(20, 700) }) { Order = 12 });
        // The float divisor matters: whole-number division would give 0 for positions 0 to 6, and
        // all the flags would sway in step.
        flag.Sway(4, seconds: 2.3f, phase: position / 7f);

        // Moves the box from the foot to its own centre. For world 1 the centre is (235, 432.5)
        // and the foot (230, 505), so the offset is 5 pixels right and 72.5 up, divided into
        // units.
        var collider = root.Add(new BoxCollider { Size = place.Box.Size / Sprite.PixelsPerUnit, Offset = ToWorld(centre) - ToWorld(place.Foot) });

        var sign = signs.AddBox($"sign-{position}", new Vector2(180, 40), ToCanvas(place.Sign));
        sign.Add(new Image(new Sprite(Sheet, "sign")) { Border = new Vector2(20, 0) });
        sign.AddBox("name", new Vector2(160, 30), new Vector2(0, 1)).AddText($"map_world{position}", SignLettering);

        // Gives the canvas a box over the place, which is itself a world object. Canvas lengths
        // are sheet pixels, so the size needs no division, unlike the collider's.
        var stand_in = stand_ins.AddBox($"place-{position}", place.Box.Size, ToCanvas(centre)).Add(new MapFocus());

        return root.Add(new ButtonCollider
        {
            coll = collider,
            sprite = sprite,
            idWorld = place.Scene,
            marcador = flag,
            matDefault = Idle,
            matBrilho = Lit,
            matPress = Held,
            matDeligado = Off,
            brilho = light,
            foco = stand_in,
            marcaFoco = focus,
        });
    }

    private static void AddTitle(SceneObject canvas)
    {
        // Anchored to the top middle of the canvas, so the negative y brings the ribbon down from
        // the edge.
        var ribbon = canvas.AddBox("title", new Vector2(320, 60), new Vector2(0, -34), new Vector2(0.5f, 1));
        ribbon.Add(new Image(Kit.Piece("ribbon")) { Border = new Vector2(64, 0) });
        ribbon.AddBox("heading", new Vector2(230, 40), new Vector2(0, 6)).AddText("map_title", Kit.Caption with { Size = 32 });
    }

    /// <summary>Clouds and birds crossing, a boat bobbing, the volcano's smoke and the sea's glints.</summary>
    private static void AddLife(Scene scene, Rig map)
    {
        var sky = scene.Add("sky", z: -0.5f);
        AddCloud(sky, 1, new Vector2(520, 300), reach: 3, seconds: 38, phase: 0);
        AddCloud(sky, 2, new Vector2(150, 40), reach: 4, seconds: 46, phase: 0.3f);
        AddCloud(sky, 3, new Vector2(980, 380), reach: 3.5f, seconds: 52, phase: 0.6f);

        foreach (var (x, y, phase) in new[] { (760f, 300f, 0f), (790f, 290f, 0.15f), (775f, 318f, 0.3f) })
        {
            var bird = At(sky.AddChild("bird"), new Vector2(x, y));
            // Dividing the phase by 20 keeps the birds together as a flock: 0.3 becomes 0.015 of
            // the crossing.
            bird.Drift(new Vector2(7, 1.5f), seconds: 30, phase: phase / 20);
            var wings = bird.AddChild("wings");
            wings.Add(new SpriteRenderer(new Sprite(Sheet, "bird")) { Order = 30 });
            // The wings are a child so that flapping scales them without touching the bird's
            // drift. The clip ends at the scale it began with, so the loop has no jump.
            wings.Playing(new Clip(0.6f, loop: true).Scale(
                wings, (0, Vector2.One), (0.3f, new Vector2(1, 0.4f), Ease.Linear), (0.6f, Vector2.One, Ease.Linear)));
        }

        var boat = map.Piece("boat", new Vector2(1202, 706), order: 3);
        boat.Sway(5, seconds: 3.1f).Drift(new Vector2(0.8f, 0.05f), seconds: 24);

        // Sits near the top of the Menu_6-Durod place, whose box is centred on x 250 and begins at
        // y 95. The point is not read from Places, so moving that place means moving this too.
        At(scene.Add("smoke", z: -0.1f), new Vector2(250, 100)).Add(new ParticleEmitter(Smoke) { Order = 15 });
        scene.Add("glints", z: -0.1f).Add(new ParticleEmitter(Sparkles) { Order = 1, Blend = Blend.Add });
    }

    private static void AddCloud(SceneObject sky, int number, Vector2 at, float reach, float seconds, float phase)
    {
        var cloud = At(sky.AddChild($"cloud-{number}"), at);
        // Finds the cloud's pivot on the sheet: numbers 1, 2 and 3 give x 800, 960 and 1120, all
        // at y 660.
        var drawn = new Vector2(800 + ((number - 1) * 160), 660);
        cloud.Add(new SpriteRenderer(new Sprite(Sheet, $"cloud-{number}") { Pivot = drawn }) { Order = 25, Colour = Colour.White.Faded(0.85f) });
        cloud.Drift(new Vector2(reach, 0), seconds, phase);
    }

    /// <summary>Puts the object at a point of the sheet, measured from its parent's point.</summary>
    private static SceneObject At(SceneObject piece, Vector2 point, Vector2? from = null)
    {
        var offset = ToWorld(point) - ToWorld(from ?? Middle);
        // Keeps the depth given when the object was added; only x and y are replaced.
        piece.LocalPosition = new Vector3(offset, piece.LocalPosition.Z);
        return piece;
    }

    /// <summary>
    /// Sheet y runs downwards and world y upwards, hence the swapped subtraction. A point 50 pixels
    /// below the middle comes out at -50 / PixelsPerUnit.
    /// </summary>
    private static Vector2 ToWorld(Vector2 point) => new((point.X - Middle.X) / Sprite.PixelsPerUnit, (Middle.Y - point.Y) / Sprite.PixelsPerUnit);

    /// <summary>
    /// Turns a corner and a size into two corners: (330, 372, 180, 86) becomes (330, 372) to (510,
    /// 458).
    /// </summary>
    private static Rect Area(float left, float top, float width, float height) => new(new(left, top), new(left + width, top + height));

    /// <summary>
    /// Flips y as ToWorld does, but stays in pixels.
    /// </summary>
    private static Vector2 ToCanvas(Vector2 point) => new(point.X - Middle.X, Middle.Y - point.Y);

    private sealed record Place(string Scene, Vector2 Foot, Rect Box, Vector2 Flag, Vector2 Sign);
}
