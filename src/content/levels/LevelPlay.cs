namespace Zelvor.Content;

/// <summary>What plays in a laid-out level: the hero at its start, the camera that follows him, the HUD and the panels.</summary>
public static class LevelPlay
{
    /// <summary>The camera's distance from the plane of play, from which it sees 33 × 18 units.</summary>
    public const float CameraDistance = 16;

    /// <summary>The standard camera looks at the hero from a little above his middle.</summary>
    private const float CameraLift = 2;


    /// <summary>The sounds of what plays in every level besides the hero's own.</summary>
    public static IReadOnlyList<Sound> Sounds => [.. Spells.Sounds, .. InventorySounds.All, Checkpoint.Lit, .. StoneSounds.All, .. Reel.Sounds];

    /// <summary>The hero, his arrows and his bows, the foes' spells, the things of a level, and the icons of what he carries.</summary>
    public static IReadOnlyList<string> Art { get; } = ["hero", HeroFigure.Sets, .. Spells.Art, .. Props.Art, .. InventoryPanel.Art, .. Reel.Art];

    public static void Build(Scene scene, LevelBuilder level)
    {
        scene.Add("PoolingManager").Add(new PoolingManager { poolingObjects = [Hud.NumberPool, .. Spells.Pools] });
        scene.Add("SystemDropItem").Add(new SystemDropItem { stageItemList = [.. level.Drops] });
        Coin.AddSettings(scene);

        var start = level.StartPoint;
        var hero = Hero.Build(scene, start + new Vector2(0, Hero.FeetBelow));
        Checkpoint.Build(scene, start, isStart: true);
        foreach (var mark in level.Landmarks.Where(mark => mark.Kind == LandmarkKind.Checkpoint))
            Checkpoint.Build(scene, mark.Position, isStart: false);

        var camera = scene.Add("Camera", start.X, start.Y + CameraLift, -CameraDistance);
        camera.Add(new Camera { Background = level.Theme.Sky });
        level.Camera(camera);

        foreach (var goal in level.Landmarks.Where(mark => mark.Kind == LandmarkKind.Goal))
            level.GoalPiece(scene, goal.Position);
        Hints.Build(scene, level);

        // Before the manager, which tells the companion at its creation whether it comes along.
        Stones.Build(scene, start + new Vector2(-1.5f, Hero.FeetBelow + 1.6f));
        var manager = scene.Add("Gerenciador");
        manager.Tag = "Gerenciador";
        manager.Add(new GerenciadorFase { somPause = InterfaceSounds.Click });

        level.Theme.AddMusic(scene);

        Hud.Build(scene);
        PickUpNews.Build(scene);
        TouchControls.Build(scene);
        LevelCanvas.Build(scene);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
    }
}
