/*
 * Turns each frame's input into calls on the hero's controller. OnFrame serves the menu button
 * first, stops at any lock, and then runs the keyboard, touch and pad readers in that order, so in
 * one frame a later device's call follows an earlier one's. The readers share Jump and StonePower.
 * The pad's reader also keeps flags between frames, since an axis, unlike a button, reports no
 * press or release. OnStart looks up the canvas, the bag and the item button, and each may be
 * missing from a scene.
 */
namespace Zelvor.Game;

/// <summary>Reads keyboard, on-screen controls and pad each frame, and drives the hero by all three at once.</summary>
public sealed class CtrlJogador : Component
{
    private const float SlowWalk = 0.5f;
    private const float PadDeadZone = 0.1f;
    /// <summary>
    /// Shared by the touch stick and the pad: a vertical push of -0.8 crouches, one of -0.6 does
    /// not.
    /// </summary>
    private const float CrouchPush = -0.7f;
    /// <summary>
    /// Smaller than the dead zone on purpose of hysteresis: a push beyond 0.1 sets pressionadoY and
    /// it clears under 0.05, so a stick trembling between the two keeps its state.
    /// </summary>
    private const float PadRest = 0.05f;

    public static CtrlJogador instance = null!;

    public required JogadorMovimento jogCode;
    public PainelInventory? inventory;
    public CanvasDasFases? canvasFase;
    public Btn_ConsumirItem? btn_consumir;
    public bool travaCtrlTempo;
    public bool controleUI_ativado;
    public bool controleKey_ativado = true;
    public float lerpJoyInput = 0.5f;
    public bool gamepadConnect;
    public bool pressionadoX, pressionadoY;
    public bool pressArco;
    /// <summary>
    /// The pad's last aim, kept between pulls so that a new pull has a direction before the stick
    /// is touched.
    /// </summary>
    public float xG, yG;

    /// <summary>Locks the hero's input for that many game seconds. The first lock to end frees it.</summary>
    public void TravaControlTempo(float time) => Run(Lock(time));

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        var pads = Input.Devices.PadNames;
        // Set whatever the list of pads holds; the names are just logged.
        gamepadConnect = true;
        Log.Info("gamepads: " + (pads.Count == 0 ? "none" : string.Join(", ", pads)));
        canvasFase = Scene.Find("CanvasJogo")?.Find<CanvasDasFases>();
        inventory = Scene.Tagged(PainelInventory.Tag).Select(found => found.Find<PainelInventory>()).FirstOrDefault(found => found is not null);
        btn_consumir = canvasFase?.Owner.FindChild("UsaConsumivel")?.Find<Btn_ConsumirItem>();
        controleUI_ativado = Scene.Find("_CanvasToque") is not null;
    }

    protected override void OnFrame()
    {
        // Read ahead of the locks below, so the menu can be opened and closed while the hero is
        // held or the game is paused.
        if (Input.Button("Menu").Pressed && canvasFase.Exists() && !Stage.Machine.Adverts.IsShowing)
            canvasFase.AbreFechaMenu();

        if (travaCtrlTempo || !ControlesAtivados.ativar || Pause.pausado)
            return;

        // What is typed into a text field is the field's: the hero stands until the field lets go of the keys.
        if (Stage.Ui.Focus.IsTyping)
        {
            // The readers are skipped while typing, so a walk key let go now would go unread; this
            // stops the walk in their place.
            jogCode.MovDireitaUp();
            return;
        }

        if (controleKey_ativado)
            ReadKeyboard();
        if (controleUI_ativado)
            ReadTouch();
        if (gamepadConnect)
            ReadPad();
    }

    /// <summary>
    /// Without inversion the factor is -1, so the aim runs opposite to the stick: a stick at -0.8
    /// hands on 0.8.
    /// </summary>
    private static float AimFactor(bool inverted) => inverted ? 1 : -1;

    private IEnumerable<Wait> Lock(float time)
    {
        travaCtrlTempo = true;
        yield return Wait.Seconds(time);
        travaCtrlTempo = false;
    }

    private void ReadKeyboard()
    {
        var slow = Input[Key.LeftShift].Held;
        if (Input[Key.A].Held)
            jogCode.MovEsquerda(slow ? -SlowWalk : -1);
        if (Input[Key.A].Released)
            jogCode.MovEsquerdaUp();
        if (Input[Key.D].Held)
            jogCode.MovDireita(slow ? SlowWalk : 1);
        if (Input[Key.D].Released)
            jogCode.MovDireitaUp();

        Jump(Input[Key.Space]);
        if (Input[Key.Q].Pressed)
            jogCode.Chute();
        if (Input[Key.E].Pressed)
            jogCode.TiroRapido();
        if (Input[Key.R].Pressed)
            StonePower();

        // S serves both crouching and climbing down, so both calls go out and the controller
        // receives them together; letting go of S or W ends the climb.
        var (down, up) = (Input[Key.S], Input[Key.W]);
        if (down.Pressed)
            jogCode.Abaixa();
        if (down.Released)
            jogCode.Levanta();
        if (down.Held)
            jogCode.SobeNaCorda(-1);
        if (up.Held)
            jogCode.SobeNaCorda(1);
        if (down.Released || up.Released)
            jogCode.SobeNaCordaUp();
    }

    private void ReadTouch()
    {
        var screen = Input.OnScreen;
        var (walk, walkStick) = (screen.Button("JoyMov"), screen.Stick("JoyMov"));
        var (h, v) = (walkStick.X, walkStick.Y);
        if (h > 0)
            jogCode.MovDireita(h);
        else if (h < 0)
            jogCode.MovEsquerda(h);
        // Once released, the stick no longer tells which way he walked, so both directions are
        // ended.
        if (walk.Released)
        {
            jogCode.MovEsquerdaUp();
            jogCode.MovDireitaUp();
        }

        var jump = screen.Button("Jump1");
        var other = screen.Button("Jump2");
        // Merged into one state so that two jump buttons held together call the controller once a
        // frame, not twice.
        Jump(new ButtonState(jump.Held || other.Held, jump.Pressed || other.Pressed, jump.Released || other.Released));
        if (screen.Button("Chute").Pressed)
            jogCode.Chute();
        if (screen.Button("TiroRapido").Pressed)
            jogCode.TiroRapido();
        if (screen.Button(VornakithObject.Botao).Pressed)
            StonePower();

        var (aim, aimStick) = (screen.Button("JoyTiro"), screen.Stick("JoyTiro"));
        if (aim.Pressed)
            jogCode.AtiraBtnDown();
        if (aim.Held)
            jogCode.AtiraBtnStay(aimStick.X * AimFactor(SettingsZelvor.inverteArcoX), aimStick.Y * AimFactor(SettingsZelvor.inverteArcoY));
        if (aim.Released)
            jogCode.AtiraBtnUp();

        // Judged anew each frame while the stick is held, so easing it from -0.9 to -0.5 stands
        // him up without a release.
        if (walk.Held)
        {
            if (v < CrouchPush)
                jogCode.Abaixa();
            else
                jogCode.Levanta();
        }

        // The last lines of this method skip a zero, so the climb's stop has to be sent here.
        if (walk.Released)
        {
            jogCode.SobeNaCorda(0);
            jogCode.Levanta();
        }

        if (v != 0)
            jogCode.SobeNaCorda(v);
    }

    private void ReadPad()
    {
        var (horizontal, v) = (Input.Axis("Horizontal"), Input.Axis("Vertical"));
        var (aimX, aimY, trigger) = (Input.Axis("Horizontal2"), Input.Axis("Vertical2"), Input.Axis("Trigger"));

        // A push inside the dead zone neither walks nor stops. The stop waits for an exact 0 and
        // is sent once, through pressionadoX; otherwise an idle pad would cut off a walk made by
        // key or touch in every frame.
        if (horizontal > PadDeadZone)
        {
            jogCode.MovDireita(horizontal);
            pressionadoX = true;
        }
        else if (horizontal < -PadDeadZone)
        {
            jogCode.MovEsquerda(horizontal);
            pressionadoX = true;
        }
        else if (horizontal == 0 && pressionadoX)
        {
            jogCode.MovEsquerdaUp();
            pressionadoX = false;
        }

        if (MathF.Abs(v) > PadDeadZone)
            pressionadoY = true;
        // Guarded by the flag for the same reason as the walk: a resting pad must not stand up a
        // hero who crouches by keyboard.
        if (pressionadoY)
        {
            if (v < CrouchPush)
            {
                jogCode.Abaixa();
            }
            else if (MathF.Abs(v) < PadRest)
            {
                pressionadoY = false;
                jogCode.Levanta();
                jogCode.SobeNaCorda(0);
            }
        }

        if (Input.Button("Vornakith").Pressed)
            StonePower();

        Jump(Input.Button("Jump"));

        // The two names are crossed: the button called Bow kicks, and the one called Kick looses a quick shot.
        if (Input.Button("Bow").Held)
            jogCode.Chute();
        if (Input.Button("Kick").Held)
            jogCode.TiroRapido();

        ReadPadBow(aimX, aimY, trigger);

        if (Input.Button("Item").Pressed && inventory.Exists())
            inventory.AbreOuFechaMenuItens();
        if (Input.Button("ItemConsumivel").Pressed && btn_consumir.Exists())
            btn_consumir.Btn_Consumir();
        // Comes after the rest test above, which has already sent the 0 and cleared the flag when
        // the stick is let go.
        if (pressionadoY)
            jogCode.SobeNaCorda(v);
    }

    /// <summary>The aim turns half-way to the stick each frame, so the pull dips while it turns.</summary>
    private void ReadPadBow(float aimX, float aimY, float trigger)
    {
        // pressArco makes one press out of the trigger's axis: the draw begins once, and later
        // frames go on to the aiming below.
        if (trigger > PadDeadZone && !pressArco)
        {
            jogCode.AtiraBtnDown();
            pressArco = true;
            jogCode.AtiraBtnStay(xG, yG);
        }

        if (!pressArco)
            return;

        var (x, y) = (aimX * AimFactor(SettingsZelvor.inverteArcoX), aimY * AimFactor(SettingsZelvor.inverteArcoY));
        if (MathF.Abs(x) > PadDeadZone || MathF.Abs(y) > PadDeadZone)
        {
            // Only the stick's angle counts, not how far it is pushed: (0.3, 0.3) becomes about
            // (0.71, 0.71).
            var a = MathF.Atan2(y, x);
            (xG, yG) = (MathF.Cos(a), MathF.Sin(a));
            // Blends from the hero's present angle. With a factor of 0.5, an aim at 0 degrees and
            // a stick at 90 give (0.5, 0.5): 45 degrees, with a length of about 0.71.
            var aim = float.DegreesToRadians(jogCode.Angulo);
            xG = Maths.Lerp(MathF.Cos(aim), xG, lerpJoyInput);
            yG = Maths.Lerp(MathF.Sin(aim), yG, lerpJoyInput);
            jogCode.AtiraBtnStay(xG, yG);
        }

        // Stands outside the stick's test, so the trigger ends the draw even with the stick at
        // rest.
        if (trigger < PadDeadZone)
        {
            jogCode.AtiraBtnUp();
            pressArco = false;
        }
    }

    /// <summary>Fires the power of the stone that goes with the hero here, if one does.</summary>
    private static void StonePower()
    {
        if (VornakithObject.vornakithCode.Exists())
            VornakithObject.vornakithCode.HabilidadeAtiva();
    }

    private void Jump(ButtonState button)
    {
        // Three separate tests, not a chain, so a press and a release that fall in one frame both
        // reach the hero.
        if (button.Pressed)
            jogCode.Pula();
        if (button.Held)
            jogCode.PulaSegurando();
        if (button.Released)
            jogCode.PulaFim();
    }
}
