namespace Zelvor.Game;

/// <summary>The slot selection screen: the three slots, the dialog that creates one, and the panel of a cloud load.</summary>
public sealed class MenuSelectGame : Component
{
    public static MenuSelectGame instance = null!;

    /// <summary>The slot screen while it is still open, for what goes on after a request that it may not live to hear answered.</summary>
    public static MenuSelectGame? Open => instance is { IsRunning: true } screen ? screen : null;

    /// <summary>The slot buttons, slot 1 first.</summary>
    public required SceneObject[] slotsGame;

    public SlotGame[] slotsScript = [];

    public int id_slot_Criar;
    public string nomePastaCriar = "";

    public required UiGroup dialogoCriacao;
    public required InputField inputText;
    public required Sound somCria;

    /// <summary>Covers the screen while the cloud copies are merged into the slots.</summary>
    public required SceneObject painelBloqueioCarregamento;

    public required Image img_progress;

    /// <summary>How far the cloud load is, in percent.</summary>
    public float progress;

    /// <summary>Names of which one is offered in the creation dialog, so that keys or pad alone need type nothing.</summary>
    public IReadOnlyList<string> nomesSugeridos = ["Zelvor"];

    /// <summary>Takes the focus as the creation dialog opens.</summary>
    public Widget? btnCriar;

    public bool CriacaoAberta => dialogoCriacao.Interactable;

    public void AbrePainelCriacao(string pathSlot, int id_Slot)
    {
        (nomePastaCriar, id_slot_Criar) = (pathSlot, id_Slot);
        inputText.Text = Random.Pick(nomesSugeridos);
        dialogoCriacao.SetShown(true);
        AudioManager.instance.ReproduzClick();
        btnCriar?.Focus();
    }

    public void FechaPainelCriacao()
    {
        dialogoCriacao.SetShown(false);
        AudioManager.instance.ReproduzClick();
    }

    /// <summary>Makes the slot with the name as it was typed; without a name nothing happens.</summary>
    public void CriarJogada()
    {
        var name = inputText.Text;
        if (name.Length == 0)
            return;

        AudioManager.instance.ReproduzirEfx(somCria);
        SystemSaveGame.instance!.Create(nomePastaCriar, name);
        slotsGame[id_slot_Criar - 1].Get<SlotGame>().UpdateSlot();
        inputText.Text = "";
        dialogoCriacao.SetShown(false);
    }

    public void UpdateAllSlots()
    {
        foreach (var slot in slotsScript)
            slot.UpdateSlot();
    }

    public void LoadingFromCloud()
    {
        progress = 0;
        img_progress.Fill = 0;
        painelBloqueioCarregamento.SetActive(true);
    }

    public void LoadingProgress(float percent)
    {
        progress = percent;
        img_progress.Fill = progress / 100;
    }

    public void AddLoadingProgress(float percent)
    {
        progress += percent;
        img_progress.Fill = progress / 100;
    }

    public void EndLoadFromCloud() => painelBloqueioCarregamento.SetActive(false);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        slotsScript = [.. slotsGame.Select(slot => slot.Get<SlotGame>())];
        dialogoCriacao.SetShown(false);
        painelBloqueioCarregamento.SetActive(false);
    }
}
