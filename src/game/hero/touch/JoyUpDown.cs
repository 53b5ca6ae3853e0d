namespace Zelvor.Game;

/// <summary>A stick that slides only up and down, shown when there is a rope to climb; it keeps its reading to itself.</summary>
/// <remarks>Positions are screen pixels; like <see cref="JoyMov"/>, it follows its finger by identifier.</remarks>
public sealed class JoyUpDown : Component
{
    public static JoyUpDown instance = null!;

    /// <summary>The knob.</summary>
    public required SceneObject joy;

    public float divisorComp = 1;
    public float comprJoy;
    public bool clicou;

    /// <summary>Its anchors mark the share of the screen in which a touch takes the stick.</summary>
    public required UiRect rt;

    /// <summary>Shown while the knob is below the middle, and the other above it.</summary>
    public required Image esqImg, dirImg;

    public Vector2 posZero;
    public float coefMov;
    public int touchID;
    public Vector2 posInicial;
    public required UiGroup group;
    public bool blockRay;
    public bool clicou_btn, segurando_btn, soltou_btn, seguraCorda;

    /// <summary>For a press event of the scene.</summary>
    public void ClicouJoy() => clicou = true;

    public void ControlOn()
    {
        (group.Opacity, group.BlocksPointer) = (1, true);
        blockRay = false;
    }

    public void ControlOff()
    {
        (group.Opacity, group.BlocksPointer) = (0, false);
        blockRay = true;
        joy.Position = new Vector3(posZero, joy.Position.Z);
    }

    public void SoltaCorda() => seguraCorda = false;

    protected override void OnStart()
    {
        instance = this;
        posInicial = posZero = Owner.Position.XY;
        comprJoy = joy.Get<UiRect>().ScreenArea.Size.X / divisorComp;
        ControlOff();
    }

    protected override void OnFrame()
    {
        if (blockRay || !ControlesAtivados.ativar || Pause.pausado || !Fingers.AnyTouch(Input))
            return;

        if (Fingers.BeganIn(Input, rt) is { } began && !IsHeld)
        {
            (clicou, touchID) = (true, began.Id);
            (clicou_btn, segurando_btn, seguraCorda, soltou_btn) = (true, true, true, false);
        }

        if (!clicou)
            return;

        var finger = Fingers.Find(Input, touchID);
        if (finger is null || finger.Button.Released)
            Release();
        else if (!finger.Button.Pressed)
            Follow(finger.Position.Y);
    }

    private void Follow(float y)
    {
        var stick = Owner.Position.XY;
        var knob = Fingers.Within(new Vector2(stick.X, y), posInicial, comprJoy);
        joy.Position = new Vector3(knob, joy.Position.Z);
        coefMov = comprJoy > 0 ? (knob.Y - stick.Y) / comprJoy : 0;

        var below = knob.Y < stick.Y;
        (esqImg.Enabled, dirImg.Enabled) = (below, !below);
    }

    private bool IsHeld => clicou && Fingers.Find(Input, touchID) is { Button.Held: true };

    private void Release()
    {
        (clicou, segurando_btn, soltou_btn, coefMov) = (false, false, true, 0);
        (esqImg.Enabled, dirImg.Enabled) = (false, false);
        joy.Position = new Vector3(posZero, joy.Position.Z);
    }
}
