/*
 * Sets up the swamp elder's scene through Definition, which names its art and sounds and points to
 * Build. Build lays painted planes from the far sky to the reeds in front, with the hero and the
 * turtle on a stage between them. The turtle's animator and the cameras made from Views must exist
 * before Cena03_Tartaruga, which is handed both.
 */
namespace Zelvor.Content;

/// <summary>The drowned hollow of the swamp, reached once the bog giant has been freed: the old turtle wakes, yawns its way through its tale and sleeps again.</summary>
public static class ElderBog
{
    /// <summary>
    /// Picks both the scene's name and its talk, so the two stay with the same elder.
    /// </summary>
    public const int World = 3;
    public const string SpeakerKey = "talk_elder_turtle";
    public const string LinePrefix = "elder_turtle_";
    public const int LineCount = 8;

    private const string Sheet = "elders/swamp";

    /// <summary>
    /// The turtle's close views look at x 3.4 and 2.6, well left of its own 8, so moving or
    /// resizing it means aiming them again.
    /// </summary>
    private const float TurtleX = 8, TurtleScale = 0.85f, HeroX = -3;

    /// <summary>The turtle sits down in the bog to the middle of its shell.</summary>
    private const float BogSink = 0.2f;

    private static readonly Colour Sky = Colour.Hex(0x93b8a4);

    /// <summary>The whole hollow; the turtle's face; the hero and the turtle together; its eyes close by.</summary>
    public static readonly Vector3[] Views =
    [
        new(0, ElderStage.Eye, -ElderStage.CameraDistance), new(3.4f, -0.9f, -8), new(-0.2f, -1.5f, -10), new(2.6f, -0.6f, -6),
    ];

    /// <summary>
    /// Each firefly glows twice: full at 0.2 and 0.55 of its life, dim at 0.35 and 0.8. In a life
    /// of 5 the peaks come at 1 and 2.75.
    /// </summary>
    private static readonly ParticleStyle Fireflies = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 6,
        Prewarm = true,
        Area = new Vector2(30, 6),
        Life = (4, 7),
        Direction = (0, 360),
        Speed = (0.2f, 0.5f),
        Sway = 0.8f,
        Size = (0.2f, 0.38f),
        Colours = [Colour.Hex(0xe8ff8a), Colour.Hex(0xffe97a)],
        OpacityOverLife = new Curve([(0, 0), (0.2f, 1), (0.35f, 0.3f), (0.55f, 1), (0.8f, 0.4f), (1, 0)]),
    };

    private static readonly ParticleStyle Mist = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 1.5f,
        Prewarm = true,
        Area = new Vector2(34, 1.5f),
        Life = (8, 12),
        Direction = (-10, 10),
        Speed = (0.2f, 0.4f),
        Size = (5, 8),
        Colours = [Colour.Hex(0xeef6e0)],
        OpacityOverLife = new Curve([(0, 0), (0.5f, 0.2f), (1, 0)]),
    };

    public static SceneDefinition Definition { get; } = new(LevelTable.ElderName(World), Build)
    {
        Art = [.. SceneBasics.Art, Sheet, TurtleElder.Art, .. ElderStage.HeroArt],
        Sounds = [.. SceneBasics.Sounds, TurtleTune.Music, .. TurtleSounds.All],
    };

    private static void Build(Scene scene)
    {
        SceneBasics.Build(scene);
        ElderStage.AddMusic(scene, TurtleTune.Music);

        // The cameras keep the order of Views, and only the first is made looking, so the scene
        // opens on the whole hollow.
        var cameras = Views.Select((view, n) => ElderStage.Camera(scene, $"camera{n}", view, Sky, looking: n == 0)).ToArray();

        new Rig(ElderStage.Plane(scene, "sky", 120), Sheet, ElderStage.Middle).Lay("sky", order: 0);
        new Rig(ElderStage.Plane(scene, "trees", 40), Sheet, ElderStage.Middle).Lay("trees", order: 0, lift: 1);
        new Rig(ElderStage.Plane(scene, "shrine", 8), Sheet, ElderStage.Middle).Lay("shrine", order: 0, lift: ElderStage.FloorRise);
        scene.Add("mist", 0, ElderStage.Ground + 1, 4).Add(new ParticleEmitter(Mist));

        var stage = scene.Add("stage");
        new Rig(stage.AddChild("bog"), Sheet, ElderStage.Middle).Lay("bog", order: -20, lift: ElderStage.FloorRise);
        var turtle = stage.AddChild("Guardiao3-tartaruga", TurtleX, ElderStage.Ground - BogSink);
        // Scales the root, and with it the parts that are hung beneath it.
        turtle.LocalScale = new Vector3(TurtleScale, TurtleScale, 1);
        var animator = TurtleElder.Build(turtle);
        ElderStage.AddHero(stage, HeroX);

        scene.Add("fireflies", 0, ElderStage.Ground + 3, -0.5f).Add(new ParticleEmitter(Fireflies) { Blend = Blend.Add });
        // At -2 this plane stands between the stage and the nearest view, at -6; a view moved past
        // -2 would lose the roots and reeds.
        var front = new Rig(ElderStage.Plane(scene, "front", -2), Sheet, ElderStage.Middle);
        front.Lay("roots", order: 0);
        front.Lay("reeds", order: 0, lift: 1.5f);

        scene.Add("Cena").Add(new Cena03_Tartaruga { animAnciao = animator, cameras = cameras });
        ElderStage.AddTalk(scene, World, ElderStage.Lines(LinePrefix, LineCount), SpeakerKey);
    }
}
