namespace Zelvor.Game;

/// <summary>A shop's door in a level: standing at it shows the prompt, whose button, W, Enter or up on the pad saves and goes in.</summary>
public sealed class AbreLoja : Component
{
    /// <summary>The stick must be pushed this far up to count as a press.</summary>
    private const float StickUp = 0.6f;

    /// <summary>The shop scene that the door opens.</summary>
    public required string nomeLoja;

    /// <summary>The prompt with its enter button, shown while the hero stands at the door.</summary>
    public required SceneObject canvasOpen;

    private bool stickWasUp, entering;

    /// <summary>Saves, then loads the shop; once only, however often it is asked.</summary>
    public void CarregaLoja()
    {
        if (entering)
            return;

        entering = true;
        Owner.Get<Menu>().Load_Nome_Save(nomeLoja);
    }

    protected override void OnStart() => canvasOpen.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Jogador")
            canvasOpen.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == "Jogador")
            canvasOpen.SetActive(false);
    }

    protected override void OnFrame()
    {
        var stickUp = Input[PadAxis.LeftY] > StickUp;
        var pushed = stickUp && !stickWasUp;
        stickWasUp = stickUp;
        if (!canvasOpen.IsActiveSelf || Pause.pausado || !ControlesAtivados.Ativar)
            return;

        if (Input[Key.W].Pressed || Input[Key.Enter].Pressed || Input[PadButton.Up].Pressed || pushed)
            CarregaLoja();
    }
}
