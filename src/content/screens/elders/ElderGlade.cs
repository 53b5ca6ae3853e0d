/*
 * Builds the first world's elder scene, which the public definition offers together with its art
 * and sounds. The builder adds three cameras, planes of scenery from the sky inwards, a stage at
 * depth 0 with the tree and the hero, particles, the scene's script and last the talk. The script
 * is handed the three cameras; the talk gets the dialogue keys and the world number, which decides
 * the menu it leaves to.
 */
namespace Zelvor.Content;

/// <summary>The old tree's glade, reached once the forest's giant has fallen: the tree wakes, tells the hero of the stones and sends him on.</summary>
public static class ElderGlade
{
    public const int World = 1;
    public const string SpeakerKey = "talk_elder_tree";
    public const string LinePrefix = "elder_tree_";
    /// <summary>
    /// Keys count from zero, so 8 gives elder_tree_0 to elder_tree_7; a higher count needs matching
    /// keys in the dialogue table.
    /// </summary>
    public const int LineCount = 8;

    private const string Forest = "menu/forest";
    private const string Sheet = "elders/glade";

    private const float TreeX = 4.3f, TreeScale = 0.75f, HeroX = -2.3f;

    /// <summary>The roots sink a little into the turf.</summary>
    private const float RootsSink = 0.15f;

    private static readonly Colour Sky = Colour.Hex(0x9fd0b0);

    /// <summary>The whole glade; the tree's face, high enough that the talk leaves its mouth in sight; the hero and the tree together.</summary>
    public static readonly Vector3 Wide = new(0, ElderStage.Eye, -ElderStage.CameraDistance), Face = new(4.3f, 0.1f, -6), TwoShot = new(0.2f, -1.4f, -10);

    private static readonly ParticleStyle Motes = new(new Sprite("effects/particles", "glow"))
    {
        Rate = 3,
        Prewarm = true,
        Area = new Vector2(30, 12),
        Life = (5, 8),
        Direction = (40, 140),
        Speed = (0.1f, 0.35f),
        Sway = 0.4f,
        Size = (0.3f, 0.7f),
        Colours = [Colour.Hex(0xffe98a), Colour.Hex(0xfff2a8)],
        OpacityOverLife = new Curve([(0, 0), (0.4f, 1), (1, 0)]),
    };

    /// <summary>
    /// Speed times life gives a fall of about 9 to 17 units, against 12.6 from the emitter's height
    /// of 9 to the ground at -3.6, so some leaves fade out in the air.
    /// </summary>
    private static readonly ParticleStyle Leaves = new(new Sprite("effects/particles", "leaf"))
    {
        Rate = 0.6f,
        Prewarm = true,
        Area = new Vector2(26, 1),
        Life = (9, 12),
        Direction = (-115, -80),
        Speed = (1, 1.4f),
        Sway = 0.7f,
        Angle = (0, 360),
        Spin = (-90, 90),
        Size = (0.35f, 0.6f),
        Colours = [Colour.Hex(0x8fd14f), Colour.Hex(0x57a845), Colour.Hex(0xe9c34a)],
        OpacityOverLife = new Curve([(0, 0), (0.05f, 1), (0.9f, 1), (1, 0)]),
    };

    public static SceneDefinition Definition { get; } = new(LevelTable.ElderName(World), Build)
    {
        Art = [.. SceneBasics.Art, Forest, Sheet, TreeElder.Art, .. ElderStage.HeroArt],
        Sounds = [.. SceneBasics.Sounds, ElderTunes.Tree, .. ElderSounds.All],
    };

    private static void Build(Scene scene)
    {
        SceneBasics.Build(scene);
        ElderStage.AddMusic(scene, ElderTunes.Tree);

        var camera1 = ElderStage.Camera(scene, "camera1", Wide, Sky, looking: true);
        var camera2 = ElderStage.Camera(scene, "camera2", Face, Sky, looking: false);
        var camera3 = ElderStage.Camera(scene, "camera3", TwoShot, Sky, looking: false);

        // Plane enlarges a layer to cancel its distance: at depth 90 by (15.588 + 90) / 15.588,
        // about 6.77. The painted layout lines up only from the wide view; from the nearer cameras
        // the layers shift against each other.
        var sky = new Rig(ElderStage.Plane(scene, "sky", 90), Forest, ElderStage.Middle);
        sky.Lay("sky", order: 0);
        sky.Lay("clouds", order: 1).Drift(new Vector2(0.6f, 0), seconds: 47);
        new Rig(ElderStage.Plane(scene, "valley", 35), Forest, ElderStage.Middle).Lay("far", order: 0);
        var woods = new Rig(ElderStage.Plane(scene, "woods", 12), Forest, ElderStage.Middle);
        woods.Lay("middle-left", order: 0);
        woods.Lay("middle-right", order: 0);
        woods.Lay("rays", order: 1).Pulse(dimmest: 0.5f, seconds: 7);
        var oak = new Rig(ElderStage.Plane(scene, "oak", 4), Forest, ElderStage.Middle);
        oak.Lay("near-left", order: 0);
        // The lift is scaled with its plane: 2.5 at depth 2 becomes about 2.82 units, which from
        // the wide view looks the same as the floor's 2.5 at depth 0.
        new Rig(ElderStage.Plane(scene, "ring", 2), Sheet, ElderStage.Middle).Lay("ring", order: 0, lift: ElderStage.FloorRise);

        var stage = scene.Add("stage");
        // The floor shares depth 0 with the tree, whose pieces use orders 0 to 8, so -20 keeps it
        // beneath them.
        new Rig(stage.AddChild("floor"), Sheet, ElderStage.Middle).Lay("floor", order: -20, lift: ElderStage.FloorRise);
        var tree = stage.AddChild(Cena01_Arvore.Guardiao, TreeX, ElderStage.Ground - RootsSink);
        tree.LocalScale = new Vector3(TreeScale, TreeScale, 1);
        // The animator returned here is not kept, and the script below is given only the cameras.
        TreeElder.Build(tree);
        ElderStage.AddHero(stage, HeroX);

        scene.Add("motes", 0, 1, -1).Add(new ParticleEmitter(Motes) { Blend = Blend.Add });
        scene.Add("leaves", 1, 9, -1).Add(new ParticleEmitter(Leaves));
        var front = new Rig(ElderStage.Plane(scene, "front", -2), Forest, ElderStage.Middle);
        front.Lay("canopy-left", order: 0);
        front.Lay("canopy-right", order: 0);
        front.Lay("ferns-left", order: 1).Sway(0.6f, seconds: 6);
        front.Lay("ferns-right", order: 1).Sway(-0.6f, seconds: 7);

        scene.Add("Cena").Add(new Cena01_Arvore { camera1 = camera1, camera2 = camera2, camera3 = camera3 });
        ElderStage.AddTalk(scene, World, ElderStage.Lines(LinePrefix, LineCount), SpeakerKey);
    }
}
