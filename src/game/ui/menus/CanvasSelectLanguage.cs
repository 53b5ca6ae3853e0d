/*
 * Opens and closes the language panel and passes the chosen language to TT_Manager, whose lingua
 * then decides which of the two buttons is marked as selected. A choice leaves the panel open.
 */
using static Zelvor.Game.Linguas;

namespace Zelvor.Game;

/// <summary>The language panel of the start menu.</summary>
public sealed class CanvasSelectLanguage : Component
{
    public const string Selected = "Selecionado";

    public required UiGroup painelSelectLinguas;
    public required Animator animEN, animPT;

    /// <summary>
    /// The group's own Interactable serves as the open state, so no separate flag has to be kept in
    /// step.
    /// </summary>
    public void AbrePainelLinguas() => Show(!painelSelectLinguas.Interactable);

    public void ApertaBtnEN() => Choose(LinguaLocal.Ingles);

    public void ApertaBtnPT() => Choose(LinguaLocal.Portugues);

    public void FechaPainelLinguas() => Show(false);

    public void HideIfClickedOutside(SceneObject panel)
    {
        if (Input.Pointer.Button.Released && !panel.Get<UiRect>().Contains(Input.Pointer.Position))
            FechaPainelLinguas();
    }

    public void UpdatePainel()
    {
        animEN.Set(Selected, TT_Manager.lingua == LinguaLocal.Ingles);
        animPT.Set(Selected, TT_Manager.lingua == LinguaLocal.Portugues);
    }

    protected override void OnStart()
    {
        // Hides the group directly, since Show would play the click sound at start.
        painelSelectLinguas.SetShown(false);
        UpdatePainel();
    }

    private void Show(bool shown)
    {
        painelSelectLinguas.SetShown(shown);
        AudioManager.instance.ReproduzClick();
    }

    private void Choose(LinguaLocal language)
    {
        AudioManager.instance.ReproduzSelect();
        TT_Manager.instance.ChangeLanguage(language);
        // Must follow the change, because the marks are read back from TT_Manager.lingua.
        UpdatePainel();
    }
}
