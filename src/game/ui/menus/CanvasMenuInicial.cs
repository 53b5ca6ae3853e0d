namespace Zelvor.Game;

/// <summary>The start menu's two information panels, the credits and the page about the game, of which one at most is open.</summary>
public sealed class CanvasMenuInicial : Component
{
    public required SceneObject painelCreditos, painelInsta;
    public required UiGroup groupCreditos, groupInsta;

    /// <summary>Whether each panel is open. Both start closed, as they are shown, so that the first press makes no sound.</summary>
    public bool creditoIsOpen, instaIsOpen;

    /// <summary>Opens the social page, when the game has one and it is a web address.</summary>
    public void GoInstagram()
    {
        if (TemPaginaSocial(out var address))
            Stage.Machine.OpenWebPage(address);
    }

    /// <summary>Whether the social page's setting holds an address that may be opened: a whole http or https one.</summary>
    public static bool TemPaginaSocial(out Uri address)
    {
        var ok = Uri.TryCreate(SettingsZelvor.paginaSocial.Trim(), UriKind.Absolute, out var parsed)
            && (parsed.Scheme == Uri.UriSchemeHttps || parsed.Scheme == Uri.UriSchemeHttp)
            && parsed.Host.Length > 0;
        address = ok ? parsed! : null!;
        return ok;
    }

    public void OpenCreditos(bool open)
    {
        if (open == creditoIsOpen)
            return;

        AudioManager.instance.ReproduzClick();
        creditoIsOpen = open;
        groupCreditos.SetShown(open);
        if (open)
            OpenInsta(false);
    }

    public void OpenInsta(bool open)
    {
        if (open == instaIsOpen)
            return;

        AudioManager.instance.ReproduzClick();
        instaIsOpen = open;
        groupInsta.SetShown(open);
        if (open)
            OpenCreditos(false);
    }

    protected override void OnStart()
    {
        groupCreditos.SetShown(false);
        groupInsta.SetShown(false);
    }

    protected override void OnFrame()
    {
        if (!Input.Pointer.Button.Held)
            return;

        var point = Input.Pointer.Position;
        if ((creditoIsOpen && !Inside(painelCreditos, point)) || (instaIsOpen && !Inside(painelInsta, point)))
        {
            OpenCreditos(false);
            OpenInsta(false);
        }
    }

    private static bool Inside(SceneObject panel, Vector2 point) => panel.Get<UiRect>().Contains(point);
}
