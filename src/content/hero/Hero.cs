namespace Zelvor.Content;

/// <summary>Zelvor himself: his body and probes, his figure and sounds, and the tuning of his rules.</summary>
public static class Hero
{
    /// <summary>The hero's box; its foot lies this far below his origin.</summary>
    public static readonly Vector2 BodySize = new(1.1f, 3.2f);

    public const float FeetBelow = 1.8f;

    /// <summary>The corners are cut, or the box would catch on slopes and stick in dips.</summary>
    private const float CornerCut = 0.35f;

    private const float Gravity = 5;

    /// <summary>As the ground's, so that he walks up 40 degrees and does not slide down 35.</summary>
    private const float Friction = 0.9f;

    /// <summary>The ground is drawn at orders 0 to 3 and the grass before it at 6 and 7.</summary>
    public const int InFrontOfTheGround = 5;

    private static readonly Vector2 CrouchSize = new(1.1f, 2.4f);

    public static SceneObject Build(Scene scene, Vector2 start)
    {
        var hero = scene.Add("Jogador", start.X, start.Y);
        hero.Tag = "Jogador";
        hero.Layer = Layers.Jogador;
        hero.Add(new Body { Mass = 1.5f, GravityScale = Gravity, FixedRotation = true });
        var box = hero.Add(new BoxCollider
        {
            Size = BodySize,
            Offset = new Vector2(0, 1.6f - FeetBelow),
            EdgeRadius = CornerCut,
            Surface = new Surface("m_hero", Friction),
        });

        AddStatus(hero);

        var sprites = hero.AddChild("sprites");
        ControleAnimacao? events = null;
        JogAudios? sounds = null;
        var figure = HeroFigure.Build(sprites, new HeroEvents(
            ArmouArco: () => events!.ArmouArco(),
            Chute: () => events!.Chute(),
            ChecaSePssouMaisUmLevel: () => events!.ChecaSePssouMaisUmLevel(),
            AtirarFlechaRapida: () => events!.AtirarFlechaRapida(),
            PisaPeE: () => sounds!.PisaPeE(),
            PisaPeD: () => sounds!.PisaPeD(),
            SomChute: () => sounds!.SomChute()));

        sounds = sprites.Add(new JogAudios
        {
            somChute = HeroSounds.Kick,
            somMiss = HeroSounds.Miss,
            somPulo = HeroSounds.Jump,
            somDano = HeroSounds.Damage,
            walkGrass = HeroSounds.WalkGrass,
            walkSand = HeroSounds.WalkSand,
            walkWood = HeroSounds.WalkWood,
            walkIce = HeroSounds.WalkIce,
            walkRock = HeroSounds.WalkRock,
            pChao = figure.pChao,
            peE = figure.peE,
            peD = figure.peD,
            dist = 1.2f,
        });

        var mover = hero.Add(new JogadorMovimento
        {
            PontoChao1 = hero.AddChild("PontoChao1", 0, -1.7f),
            checkSlopeTransform = hero.AddChild("checkSlope", 0, -1.3f),
            collPrincipal = box,
            collAbaixado = new BoxCollider
            {
                Size = CrouchSize,
                Offset = new Vector2(0, (CrouchSize.Y / 2) - FeetBelow),
                EdgeRadius = CornerCut,
            },
            sprites = sprites,
            lerpVelocity = 10,
            vMaxQueda = 26,
            jumpForceI = 1500,
            jumpForceAdd = 2000,
            jumpTime = 0.4f,
            maxAngleSlope = 50,
            raioChao = 0.3f,
            distRaySlope = 1.1f,
            distRaySlopeAbove = 1.2f,
            leftRayCount = 5,
            rightRayCount = 5,
            flechaModelo = [Arrows.Ordinary, Arrows.EarthMagic],
            spriteFlechas = [Arrows.Normal, Arrows.Earth],
            spriteFlecha = figure.spriteFlecha,
            pontoArco1 = figure.pontoArco1,
            pontoArco2 = figure.pontoArco2,
            pontoMaoD = figure.pontoMaoD,
            linha = figure.linha,
            arcoSprite = figure.arcoSprite,
            dedosE = figure.dedosE,
            pontoChute = figure.pontoChute,
            PosFlecha = figure.PosFlecha,
            staminaMax = 100,
            stamina = 100,
            ST_gastoArco = 20,
            ST_gastoChute = 25,
            ST_veloRecupera = 40,
            tempoChute = 0.6f,
            forcaChute = 400,
            raioChute = 0.9f,
            miraColor1 = new Colour(1, 1, 0.9f, 0.9f),
            miraColor2 = new Colour(1, 1, 0.9f, 0),
            linhaMiraMat = AimDots,
            widthCurveMira = new Curve([(0, 1), (1, 0.5f)]),
        });
        events = sprites.Add(new ControleAnimacao { jogadorScr = mover });
        sprites.Add(new CtrlJogadorItem { partes = figure.Parts });

        // In front of the ground's lip, and behind the tufts that grow before it.
        figure.Figure.Order = InFrontOfTheGround;

        var shield = scene.Spawn(HeroEffects.Shield, hero);
        shield.SetActive(false);
        hero.Add(new HP_jogador
        {
            somMoeda = HeroSounds.CoinPaid,
            campoDeForca = shield,
            NumDano = Hud.FloatingNumber,
            fatorDanoQueda = 2,
            maxFallDistance = 14,
        });
        return hero;
    }

    /// <summary>Adds his sheet of numbers, "Status", from which his level and strengths are reckoned.</summary>
    public static JogadorStatus AddStatus(SceneObject hero)
    {
        var sheet = hero.AddChild("Status");
        sheet.Tag = "JogadorStatus";
        return sheet.Add(new JogadorStatus
        {
            textLevelObj = Hud.LevelUpNumber,
            energiaObj = LevelUpGlow,
            maxHPBasico = 100,
            maxMPBasico = 20,
            ataqueBasico = 12,
            defesaBasico = 2,
            agilidadeBasico = 1,
            mAtaqueBasico = 4,
            mDefesaBasico = 2,
            miraBasico = 10,
            luckBasico = 5,
            veloBasico = 10,
            pesoBasico = 1.5f,
            forcaArcoBasico = 4200,
            expNextLevelBasico = 10,
        });
    }

    /// <summary>The row of dots that shows where a loosed arrow will go.</summary>
    private static Sprite AimDots { get; } = new("hero/arrows", "mira");

    /// <summary>The light that rises round the hero when he reaches a new level.</summary>
    private static Template LevelUpGlow { get; } = new("EnergiaLevelUp", glow =>
    {
        HeroEffects.LevelUp.Build(glow);
        glow.Add(new EnergiaLevelUp());
        glow.Add(new Voice { Clip = HeroSounds.LevelUp, AutoPlay = true });
    });
}
