namespace Zelvor.Content;

/// <summary>What every boss is made of: its body on the foes' layer, its status with the large bar, its hit zones, its loot and its death.</summary>
public static class Boss
{
    /// <summary>The art every boss shares: its bar at the foot of the screen.</summary>
    public const string Art = "ui/boss";

    /// <summary>An average boss is as strong as ten or so foes, and takes 40 to 60 of the hero's arrows.</summary>
    public const int AverageHealth = 450;

    private const int AverageAttack = 30, AverageDefence = 20, AverageMagicDefence = 20;

    /// <summary>A boss leaves more behind than a foe: several rolls, most of which bring something.</summary>
    private const int DropRate = 80, Drops = 3;

    /// <summary>The bar at the foot of the screen, in canvas pixels.</summary>
    private static readonly Vector2 BarSize = new(620, 44), BarPlace = new(0, 58), CrestSize = new(74);

    private static readonly Lettering NameLetters = new(24)
    {
        Bold = true,
        ShrinkTo = 16,
        Outline = 0.14f,
        OutlineColour = Colour.Hex(0x15101c),
    };

    private static readonly Lettering LevelLetters = NameLetters with { Size = 20, ShrinkTo = 14 };

    /// <summary>Gives the boss its status, with its bar on the screen, and its loot.</summary>
    /// <param name="body">The middle of its body, where its numbers, drops and death explosion appear.</param>
    public static Status_Chefe Status(SceneObject boss, SceneObject body, Vitals vitals)
    {
        boss.Add(new ObjectDropItens
        {
            itemDropModelo = PickUp.Template,
            dropRate = DropRate,
            quantidade = Drops,
            quantMoeda = vitals.Coins,
            rarity = vitals.Rarity,
        });
        return boss.Add(new Status_Chefe
        {
            chefe = vitals.Which,
            exp_base = vitals.Experience,
            HP_base = vitals.Health,
            ataque_base = vitals.Attack,
            defesa_base = AverageDefence,
            mAtaque_base = vitals.Magic,
            mDefesa_base = AverageMagicDefence,
            tempoMorte = vitals.DeathSeconds,
            bossObject = body,
            explosao = BossEffects.Death,
            somDano = vitals.Hurt,
            somMorre = vitals.Death,
            statusModelo = Bar(vitals.NameKey),
        });
    }

    /// <summary>A part of the boss that an arrow strikes and sticks in, weighed by what it is: a weak spot, the body, a glancing part or armour.</summary>
    /// <remarks>Zones are solid to arrows alone: they ride on the boss's body and pass through the hero.</remarks>
    public static SceneObject Zone(SceneObject boss, string name, Status_Chefe.TipoAtaque kind, Collider shape, SceneObject? within = null)
    {
        var zone = (within ?? boss).AddChild(name);
        zone.Layer = Layers.Inimigo;
        zone.Add(shape);
        zone.Add(new ChildCollision { parent = boss, colliderType = kind });
        return zone;
    }

    /// <summary>Puts the boss on the foes' layer with a body that moves it, heavy enough not to be pushed about.</summary>
    public static Body Body(SceneObject boss, float mass, float gravityScale, bool kinematic = false)
    {
        boss.Layer = Layers.Inimigo;
        return boss.Add(new Body { Mass = mass, GravityScale = gravityScale, FixedRotation = true, IsKinematic = kinematic });
    }

    /// <summary>The widget that rides on the boss and puts up its bar, named, at the foot of the screen.</summary>
    public static Template Bar(string nameKey) => new("BossHUD", hud => hud.Add(new BossHUD { painelModelo = Panel(nameKey) }));

    private static Template Panel(string nameKey) => new("BossBar", canvas =>
    {
        canvas.Add(new ScreenCanvas());
        var group = canvas.AddFill("bar");
        var fade = group.Add(new UiGroup { Interactable = false, BlocksPointer = false });
        var rim = group.AddBox("rim", BarSize, BarPlace, new Vector2(0.5f, 0));
        rim.Add(new Image(Piece("bar-frame")) { Border = new Vector2(24, 0) });
        var trail = rim.AddFill("trail", new Vector2(24, 14));
        var trailImage = trail.Add(new Image(Piece("bar-lag")) { Border = new Vector2(6, 0), FillMode = FillMode.Rightwards });
        var fill = rim.AddFill("fill", new Vector2(24, 14));
        var fillImage = fill.Add(new Image(Piece("bar-fill")) { Border = new Vector2(6, 0), FillMode = FillMode.Rightwards });

        var crest = rim.AddBox("crest", CrestSize, new Vector2(-6, 6), new Vector2(0, 0.5f));
        crest.Add(new Image(Piece("crest")));

        var name = rim.AddBox("name", new Vector2(420, 30), new Vector2(0, 36));
        name.AddText(nameKey, NameLetters);
        var level = rim.AddBox("level", new Vector2(80, 26), new Vector2((BarSize.X / 2) - 50, 34));
        var levelText = level.Add(new Label(LevelLetters, "Lv.1") { Colour = Kit.Cream });

        canvas.Add(new BarraChefe { barra = fillImage, rastro = trailImage, textLevel = levelText, grupo = fade });
    });

    private static Sprite Piece(string name) => new(Art, name);

    /// <summary>What sets a boss apart.</summary>
    /// <param name="NameKey">The menus' text of its name, shown over its bar.</param>
    /// <param name="Experience">The experience its fall is worth at level 0, which grows with the level.</param>
    /// <param name="DeathSeconds">How long its death plays out before it goes up in the explosion.</param>
    public sealed record Vitals(Status_Chefe.Chefe Which, string NameKey, int Experience, Sound Hurt, Sound Death, float DeathSeconds)
    {
        public int Health { get; init; } = AverageHealth;

        public int Attack { get; init; } = AverageAttack;

        public int Magic { get; init; } = AverageAttack;

        public int Coins { get; init; } = 12;

        /// <summary>The rarity its rolls may reach, 0 to 100.</summary>
        public int Rarity { get; init; } = 60;
    }
}
