namespace Zelvor.Game;

/// <summary>A line of news that shows for a few seconds, such as a full bag; a new one takes its place.</summary>
public sealed class MensagemSimples : Component
{
    public static MensagemSimples? instance;

    public Label textLabel = null!;
    public bool showMsg;

    /// <summary>Seconds the line still shows.</summary>
    public float timeShowMsg;

    public void ShowMsg(string msg, float time)
    {
        textLabel.Text = msg;
        textLabel.Enabled = true;
        showMsg = true;
        timeShowMsg = time;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        textLabel = Owner.Get<Label>();
        textLabel.Enabled = false;
    }

    protected override void OnStep()
    {
        if (!showMsg)
            return;

        timeShowMsg -= Clock.Step;
        if (timeShowMsg >= 0)
            return;

        textLabel.Enabled = false;
        showMsg = false;
    }
}
