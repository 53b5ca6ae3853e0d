/*
 * Builds the second world's elder scene, which the public definition offers together with its art
 * and sounds. The builder turns the list of views into cameras, lays the desert in planes around a
 * stage at depth 0, and sets the stone face and the hero on it. The face's animator and the
 * cameras then go to the scene's script, so both must exist before it is added. The talk comes
 * last and leads back to this world's menu.
 */
namespace Zelvor.Content;

/// <summary>The sunken court of the desert, reached once the catacombs' centipede has fallen: the stone face wakes, warns the hero and sleeps again.</summary>
public static class ElderRuins
{
    public const int World = 2;
    public const string SpeakerKey = "talk_elder_stone";
    public const string LinePrefix = "elder_stone_";
    public const int LineCount = 8;

    private const string Sheet = "elders/desert";

    private const float StoneX = 4.2f, StoneScale = 0.8f, HeroX = -2.5f;

    /// <summary>The face sits a little down in its drift of sand.</summary>
    private const float SandSink = 0.2f;

    private static readonly Colour Sky = Colour.Hex(0xf6c27e);

    /// <summary>The whole court; the face; the hero and the face together; its eyes close by.</summary>
    public static readonly Vector3[] Views =
    [
        new(0, ElderStage.Eye, -ElderStage.CameraDistance), new(4, 0.45f, -6.7f), new(0, -1.4f, -10), new(4.2f, 2, -4.6f),
    ];

    /// <summary>
    /// Speed times life carries a grain about 15 to 35 units. Starting near x = -18, the slowest
    /// fade out around -3, just short of the hero at -2.5, and the fastest around 17, well past the
    /// stone.
    /// </summary>
    private static readonly ParticleStyle Sand = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 9,
        Prewarm = true,
        Area = new Vector2(2, 8),
        Life = (5, 7),
        Direction = (-8, 8),
        Speed = (3, 5),
        Sway = 0.5f,
        Size = (0.12f, 0.3f),
        Colours = [Colour.Hex(0xfff0c8), Colour.Hex(0xf3d39a)],
        OpacityOverLife = new Curve([(0, 0), (0.2f, 0.8f), (0.8f, 0.8f), (1, 0)]),
    };

    private static readonly ParticleStyle Haze = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 2,
        Prewarm = true,
        Area = new Vector2(30, 10),
        Life = (5, 8),
        Direction = (60, 120),
        Speed = (0.1f, 0.3f),
        Size = (0.4f, 0.9f),
        Colours = [Colour.Hex(0xffe0a0)],
        OpacityOverLife = new Curve([(0, 0), (0.5f, 0.6f), (1, 0)]),
    };

    public static SceneDefinition Definition { get; } = new(LevelTable.ElderName(World), Build)
    {
        Art = [.. SceneBasics.Art, Sheet, StoneElder.Art, .. ElderStage.HeroArt],
        Sounds = [.. SceneBasics.Sounds, ElderTunes.Stone, .. ElderSounds.All],
    };

    private static void Build(Scene scene)
    {
        SceneBasics.Build(scene);
        ElderStage.AddMusic(scene, ElderTunes.Stone);

        // Each camera keeps the index of its view, so reordering Views changes which shot the
        // script gets at that index. Only index 0 starts active. ToArray makes the cameras here
        // and once; left lazy, the query would add them to the scene again on each pass.
        var cameras = Views.Select((view, n) => ElderStage.Camera(scene, $"camera{n}", view, Sky, looking: n == 0)).ToArray();

        var sky = new Rig(ElderStage.Plane(scene, "sky", 120), Sheet, ElderStage.Middle);
        sky.Lay("sky", order: 0);
        // At depth 40 the plane's scale is about 3.57, so a lift of 1 moves the dunes 3.57 units
        // but looks like 1 from the wide view.
        new Rig(ElderStage.Plane(scene, "dunes", 40), Sheet, ElderStage.Middle).Lay("dunes", order: 0, lift: 1);
        new Rig(ElderStage.Plane(scene, "ruins", 8), Sheet, ElderStage.Middle).Lay("ruins", order: 0, lift: ElderStage.FloorRise);

        var stage = scene.Add("stage");
        new Rig(stage.AddChild("court"), Sheet, ElderStage.Middle).Lay("court", order: -20, lift: ElderStage.FloorRise);
        var stone = stage.AddChild("Guardiao2-pedra", StoneX, ElderStage.Ground - SandSink);
        // The scale also shrinks the face's movements: a jaw drop of 0.4 becomes 0.32 units in the
        // scene.
        stone.LocalScale = new Vector3(StoneScale, StoneScale, 1);
        var animator = StoneElder.Build(stone);
        ElderStage.AddHero(stage, HeroX);

        scene.Add("haze", 0, 2, 1).Add(new ParticleEmitter(Haze) { Blend = Blend.Add });
        scene.Add("sand", -18, ElderStage.Ground + 2, -1).Add(new ParticleEmitter(Sand));
        var front = new Rig(ElderStage.Plane(scene, "front", -2), Sheet, ElderStage.Middle);
        front.Lay("pillar", order: 0);
        front.Lay("rubble", order: 0, lift: 1.5f);

        scene.Add("Cena").Add(new Cena02_Pedra { animAnciao = animator, cameras = cameras });
        ElderStage.AddTalk(scene, World, ElderStage.Lines(LinePrefix, LineCount), SpeakerKey);
    }
}
