namespace Zelvor.Game;

/// <summary>A walking stick that slides only sideways: the share of its travel is the pace, left or right.</summary>
/// <remarks>Positions are screen pixels. It follows its finger by that finger's identifier, so that a finger
/// lifted elsewhere, which reorders the touches, never hands the stick to another.</remarks>
public sealed class JoyMov : Component
{
    /// <summary>The knob.</summary>
    public required SceneObject joy;

    /// <summary>The knob's travel is its width divided by this.</summary>
    public float divisorComp = 1;

    public float comprJoy;
    public bool clicou;

    /// <summary>Its anchors mark the share of the screen in which a touch takes the stick.</summary>
    public required UiRect rt;

    public required Image esqImg, dirImg;
    public Vector2 posZero;
    public float coefMov;
    public int touchID;
    public Vector2 posInicial;

    /// <summary>For a press event of the scene.</summary>
    public void ClicouJoy() => clicou = true;

    protected override void OnStart()
    {
        posInicial = posZero = Owner.Position.XY;

        // Measured on the screen, as the touches are, so that the travel keeps its share at any size of the controls.
        comprJoy = joy.Get<UiRect>().ScreenArea.Size.X / divisorComp;
    }

    protected override void OnFrame()
    {
        if (!ControlesAtivados.ativar || Pause.pausado || !Fingers.AnyTouch(Input))
            return;

        // A second finger that lands on the stick while the first still holds it does not take it over.
        if (Fingers.BeganIn(Input, rt) is { } began && !IsHeld)
            (clicou, touchID) = (true, began.Id);

        if (!clicou)
            return;

        var finger = Fingers.Find(Input, touchID);
        if (finger is null || finger.Button.Released)
            Release();
        else if (!finger.Button.Pressed)
            Follow(finger.Position.X);
    }

    private void Follow(float x)
    {
        var stick = Owner.Position.XY;
        var knob = Fingers.Within(new Vector2(x, stick.Y), posInicial, comprJoy);
        joy.Position = new Vector3(knob, joy.Position.Z);
        coefMov = comprJoy > 0 ? (knob.X - stick.X) / comprJoy : 0;

        var left = knob.X < stick.X;
        (esqImg.Enabled, dirImg.Enabled) = (left, !left);
        if (!JogadorMovimento.instance.Exists())
            return;

        if (left)
            JogadorMovimento.instance.MovEsquerda(coefMov);
        else
            JogadorMovimento.instance.MovDireita(coefMov);
    }

    private bool IsHeld => clicou && Fingers.Find(Input, touchID) is { Button.Held: true };

    private void Release()
    {
        if (JogadorMovimento.instance.Exists())
        {
            JogadorMovimento.instance.MovEsquerdaUp();
            JogadorMovimento.instance.MovDireitaUp();
        }

        clicou = false;
        (esqImg.Enabled, dirImg.Enabled) = (false, false);
        joy.Position = new Vector3(posZero, joy.Position.Z);
    }
}
