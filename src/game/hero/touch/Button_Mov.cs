namespace Zelvor.Game;

/// <summary>One of a pair of walking buttons: held, the hero walks its way at full pace; let go, he stops.</summary>
/// <remarks>It heeds no switch of the input: whoever shows it wants it to work.</remarks>
public sealed class Button_Mov : Component
{
    /// <summary>The left button; otherwise the right one.</summary>
    public bool esquerda;

    public bool getBtnDonw, getBtn, getBtnUp;
    public required Button b;

    /// <summary>The radius drawn for the button is its width divided by this.</summary>
    public float coef = 2;

    public float raioBtn;

    /// <summary>For the button's press event.</summary>
    public void GetButton() => (getBtnDonw, getBtn) = (true, true);

    /// <summary>For the button's release event.</summary>
    public void GetButtonUp() => (getBtn, getBtnUp) = (false, true);

    protected override void OnStart() => raioBtn = b.Rect.Area.Size.X / coef;

    protected override void OnFrame()
    {
        getBtnDonw = false;
        var hero = JogadorMovimento.instance;
        if (getBtn && hero.Exists())
        {
            if (esquerda)
                hero.MovEsquerda(-1);
            else
                hero.MovDireita(1);
        }

        if (!getBtnUp)
            return;

        getBtnUp = false;
        if (!hero.Exists())
            return;

        if (esquerda)
            hero.MovEsquerdaUp();
        else
            hero.MovDireitaUp();
    }
}
