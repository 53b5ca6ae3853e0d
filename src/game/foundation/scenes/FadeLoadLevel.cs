namespace Zelvor.Game;

/// <summary>The loading overlay: it covers the old scene, shows the load's progress, and uncovers the new one.</summary>
public sealed class FadeLoadLevel : Component
{
    public const int Cover = 1;
    public const int Uncover = -1;

    /// <summary>Opacity a second.</summary>
    public float fadeSpeed = 2.5f;

    public required UiGroup group;
    public required Image bar_progress;
    public required Label text_progress;

    private float _alpha = 1;
    private int fadeDir = Uncover;
    private bool isFading;
    private float loadProgress;

    /// <returns>The fade's speed, from which the caller knows how long it takes.</returns>
    public float BeginFade(int dir)
    {
        fadeDir = dir;
        isFading = true;
        return fadeSpeed;
    }

    public void CarregaFase(string nomeFase)
    {
        group.BlocksPointer = true;
        Run(TelaLoading(nomeFase));
    }

    protected override void OnSceneLoaded()
    {
        loadProgress = 0;
        BeginFade(Uncover);
    }

    protected override void OnStart() => group.SetShown(false);

    protected override void OnFrame()
    {
        if (!isFading)
            return;

        _alpha = Maths.Clamp01(_alpha + (fadeSpeed * fadeDir * Time.Delta));
        group.Opacity = _alpha;

        // A cover asked for in a pause begins with a frame of no time, and is not over for that.
        if (_alpha == 0 && fadeDir == Uncover)
        {
            loadProgress = 0;
            isFading = false;
            group.BlocksPointer = false;
        }

        text_progress.Text = $"{loadProgress:0} %";
        bar_progress.Fill = loadProgress / 100;
    }

    private IEnumerable<Wait> TelaLoading(string level)
    {
        var async = Scene.Load(level);
        while (!async.IsDone)
        {
            loadProgress = async.Progress * 100;
            yield return Wait.Frame;
        }

        if (async.Failed)
            BeginFade(Uncover);
        else
            loadProgress = 100;
    }
}
