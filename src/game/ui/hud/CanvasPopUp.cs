namespace Zelvor.Game;

/// <summary>The message that pops up over everything and goes away at a press, once it has been read for a moment.</summary>
public sealed class CanvasPopUp : Component
{
    /// <summary>Game seconds after an opening or a closing before a press counts, so that the press that led here does not close it.</summary>
    private const float SettleSeconds = 1;

    public static CanvasPopUp? instance;

    public UiGroup canvasG = null!;

    /// <summary>The message, the first child of the first child.</summary>
    public Label? messege;

    /// <summary>A press now closes it.</summary>
    public bool openMessage;

    public void SendMessegePopUp(string msg)
    {
        messege ??= FindMessage();
        if (messege is not null)
            messege.Text = msg;
        CanvasOpen(true);
    }

    public void CanvasOpen(bool open)
    {
        Run(Settle(open));
        canvasG.Interactable = canvasG.BlocksPointer = open;
        canvasG.Opacity = open ? 1 : 0;
    }

    protected override void OnCreate()
    {
        instance = this;
        canvasG = Owner.Get<UiGroup>();
        messege = FindMessage();
        CanvasOpen(false);
    }

    protected override void OnFrame()
    {
        // Keys and pad close it as the pointer does, so that it never strands a player without a mouse.
        var pressed = Input.Pointer.Button.Pressed || Input[Key.Enter].Pressed || Input[Key.Space].Pressed || Input[PadButton.A].Pressed;
        if (openMessage && pressed)
            CanvasOpen(false);
    }

    private Label? FindMessage() => Owner.Children.FirstOrDefault()?.Children.FirstOrDefault()?.Find<Label>();

    private IEnumerable<Wait> Settle(bool open)
    {
        yield return Wait.Seconds(SettleSeconds);
        openMessage = open;
    }
}
