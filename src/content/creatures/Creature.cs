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

    /// <summary>The strength of an average foe, from which the table of each level's foes was balanced.</summary>
    private const int AverageHealth = 35, AverageAttack = 30, AverageDefence = 20, AverageMagicDefence = 20;

    /// <summary>How long a kick that leaves a foe standing dazes it, and the chance in a hundred that it drops an item.</summary>
    private const float DazeSeconds = 1.6f;
    private const int DropRate = 40;

    /// <summary>Gives the foe its status, with the bar over its head, and its loot.</summary>
    public static Status_Inimigo Status(SceneObject foe, Vitals vitals)
    {
        foe.Add(new ObjectDropItens { itemDropModelo = PickUp.Template, dropRate = DropRate, quantMoeda = vitals.Coins });
        return foe.Add(new Status_Inimigo
        {
            exp_base = vitals.Experience,
            tempoAnimMorre = vitals.DeathSeconds,
            HP_base = vitals.Health,
            ataque_base = AverageAttack,
            defesa_base = AverageDefence,
            mAtaque_base = vitals.Magic,
            mDefesa_base = AverageMagicDefence,
            ficaTonto = vitals.Dazed is not null,
            tempoTonto = DazeSeconds,
            somDano = vitals.Hurt,
            somMorre = vitals.Death,
            somTonto = vitals.Dazed,
            statusModelo = Widget,
            pontoBarraVida = foe.AddChild("bar", vitals.Bar.X, vitals.Bar.Y),
        });
    }

    /// <summary>The states of a foe that walks: it rests, walks, strikes on its attack's trigger, flinches, reels while dazed, and dies.</summary>
    public static void WalkerStates(Animator animator, Clip idle, Clip walk, (string Trigger, Clip Clip) attack, Clip hurt, Clip dazed, Clip die)
    {
        var body = animator.AddLayer();
        var resting = body.State("Idle", idle);
        var walking = body.State("Walk", walk);
        var striking = body.State("Attack", attack.Clip);
        var hurting = body.State("Hurt", hurt);
        var dazing = body.State("Dazed", dazed);
        var dead = body.State("Die", die);
        resting.To(walking, fade: 0.15f, When.On("Anda"));
        walking.To(resting, fade: 0.2f, When.Off("Anda"));
        walking.To(resting, fade: 0.2f, When.Triggered("Espera"));
        striking.To(resting, fade: 0.15f, When.Finished);
        hurting.To(resting, fade: 0.1f, When.Finished);
        dazing.To(resting, fade: 0.2f, When.Off("Tonto"));

        // Death outranks every other way in, and the daze, which holds as long as it lasts, comes last.
        body.FromAny(dead, fade: 0.05f, When.Triggered("Morre"));
        body.FromAny(hurting, fade: 0.04f, When.Triggered("Dano"));
        body.FromAny(striking, fade: 0.08f, When.Triggered(attack.Trigger));
        body.FromAny(dazing, fade: 0.1f, When.On("Tonto"));
    }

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

    /// <summary>What sets a foe apart from an average one.</summary>
    /// <param name="Experience">The experience its death is worth at level 0, which grows with the level.</param>
    /// <param name="Magic">Its magic attack, which its spells and blows carry.</param>
    /// <param name="Bar">Where the bar of its hit points floats, from its origin.</param>
    public sealed record Vitals(int Experience, int Magic, Sound Hurt, Sound Death, float DeathSeconds, Vector2 Bar)
    {
        public int Health { get; init; } = AverageHealth;

        /// <summary>The sound of a daze, for a foe that a kick dazes; none for one it does not.</summary>
        public Sound? Dazed { get; init; }

        public int Coins { get; init; } = 3;
    }
}
