namespace Zelvor.Game;

/// <summary>The stone companion that floats behind the hero's back, turns to face him, and fills its button as its stone recharges.</summary>
public sealed class VornakithObject : Component
{
    /// <summary>The name of the stone's on-screen button; the level's canvas may show a second one, for keys and pad.</summary>
    public const string Botao = "btn_Vornakith", BotaoHud = "HudVornakith";

    private const float TurnSeconds = 0.5f;

    public static VornakithObject? instance;

    /// <summary>The stone whose power the stone button fires; none where no companion goes with the hero.</summary>
    public static Vornakith? vornakithCode;

    public List<Template> vornakithsModelos = [];
    public SceneObject? vornakith;
    public Animator? anim;
    public int id_vornakith;
    public SceneObject? vorParent;
    public SceneObject? zelvorTransform;
    public float runDistance, maxDistance, moveVelocity;
    public float xDistance = 1.6f, yDistance = 1.4f;
    public float smoothTimeVelocity = 0.3f;
    public Vector3 vDist, posSeguir, refVector;
    public JogadorMovimento? jogMov;
    public bool collLeft, collRight, collBottom, collTop;
    public float raioCheckColl;
    public bool start;
    public bool virando;
    public bool isRight = true;

    /// <summary>Whether the companion goes with the hero in this level; the level manager decides it.</summary>
    public bool ativada;

    public SceneObject? btn_vornakith;
    public Image? chargeButtonImage;
    public Image? iconImage;
    public Sprite?[] iconHabilidade = [];

    /// <summary>The canvas's own stone button, filled and pictured as the touch one is.</summary>
    public Image? chargeHudImage, iconHudImage;

    public bool IsRight
    {
        get => isRight;
        set
        {
            if (!virando)
                Run(Vira(value));
        }
    }

    /// <summary>One step of the follow: a damped glide to a point behind the hero's back and above him.</summary>
    public void SeguirZelvor()
    {
        if (!zelvorTransform.Exists())
            return;

        var behind = jogMov.Exists() && !jogMov.isRight ? Vector3.UnitX : -Vector3.UnitX;
        posSeguir = zelvorTransform.Position + (Vector3.UnitY * yDistance) + (behind * xDistance);
        var here = Owner.Position;
        vDist = posSeguir - here;
        var glided = Maths.SmoothDamp(here, posSeguir, ref refVector, smoothTimeVelocity, float.PositiveInfinity, Time.Delta);
        Owner.Position = glided with { Z = here.Z };
    }

    /// <summary>The stone turns half a second, then the companion is mirrored to its new side.</summary>
    public IEnumerable<Wait> Vira(bool isRight)
    {
        virando = true;
        anim?.Trigger("Vira");
        yield return Wait.Seconds(TurnSeconds);
        if (vorParent.Exists())
            vorParent.LocalScale = new Vector3(isRight ? 1 : -1, 1, 1);
        virando = false;
        this.isRight = isRight;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        btn_vornakith = Scene.Find(Botao);
        var hud = Scene.Find(BotaoHud);
        if (!ativada)
        {
            btn_vornakith?.SetActive(false);
            hud?.SetActive(false);
            Owner.Destroy();
            return;
        }

        vorParent = Owner.Children.FirstOrDefault();
        if (vorParent is not null && vornakithsModelos.ElementAtOrDefault(id_vornakith) is { } model)
        {
            vornakith = Scene.Spawn(model, vorParent);
            vornakith.LocalPosition = Vector3.Zero;
            anim = vornakith.Find<Animator>();
            vornakithCode = vornakith.Find<Vornakith>();
        }

        zelvorTransform = Scene.Tagged("Jogador").FirstOrDefault();
        if (zelvorTransform is not null)
        {
            Owner.Position = zelvorTransform.Position with { Z = Owner.Position.Z };
            jogMov = zelvorTransform.Find<JogadorMovimento>();
        }

        start = true;
        var icon = iconHabilidade.ElementAtOrDefault(id_vornakith);
        (chargeHudImage, iconHudImage) = Show(hud, icon);
        if (btn_vornakith is null)
        {
            Log.Info("SEM BOTÃO DE PODER DE VORNÁKITHS NA CENA");
            return;
        }

        (chargeButtonImage, iconImage) = Show(btn_vornakith, icon);
    }

    protected override void OnFrame()
    {
        if (!start)
            return;

        if (vornakithCode is { usouHabilidade: true } stone && stone.habilidadeAtivaRate > 0)
        {
            var charged = stone.c_t_habilidade / stone.habilidadeAtivaRate;
            chargeButtonImage?.Fill = charged;
            chargeHudImage?.Fill = charged;
        }
        else if (vornakithCode is not null)
        {
            chargeButtonImage?.Fill = 1;
            chargeHudImage?.Fill = 1;
        }

        SeguirZelvor();
        if (!zelvorTransform.Exists() || virando)
            return;

        var right = Owner.Position.X > zelvorTransform.Position.X;
        if (isRight && right)
            IsRight = false;
        else if (!isRight && !right)
            IsRight = true;
    }

    /// <returns>The button's recharge fill, shown charged, and its icon showing the stone's.</returns>
    private static (Image? Fill, Image? Icon) Show(SceneObject? button, Sprite? icon)
    {
        if (button?.Find<Image>() is not { } fill)
            return (null, null);

        fill.Fill = 1;
        var picture = button.Children.FirstOrDefault()?.Find<Image>();
        picture?.Sprite = icon;
        return (fill, picture);
    }
}
