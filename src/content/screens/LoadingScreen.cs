/*
 * Covers the screen while one scene gives way to another, all built in one pass of Build. The
 * pictures and the bar come first, because FadeLoadLevel is handed the overlay's group, the bar's
 * fill and the percentage label as it is made. CarregarCenas then joins it on the same canvas with
 * its sounds.
 */
namespace Zelvor.Content;

/// <summary>The scene loader and its overlay: a medallion in a turning ring, over a progress bar.</summary>
public static class LoadingScreen
{
    private const int AboveEveryCanvas = 1000;
    private const float RingSeconds = 14;

    /// <summary>
    /// Shared by the ring and the emblem to keep them concentric: 260 against 200 leaves 30 units
    /// of ring all round.
    /// </summary>
    private static readonly Vector2 Medallion = new(0, 80);
    private static readonly Vector2 BarSize = new(400, 28);

    public static void Build(Scene scene)
    {
        var canvas = scene.Add("CarregarCenas");
        canvas.Add(new ScreenCanvas { Order = AboveEveryCanvas });

        var overlay = canvas.AddFill("overlay");
        overlay.Add(new Image { Colour = Kit.Night, BlocksPointer = true });

        var ring = overlay.AddBox("ring", new Vector2(260), Medallion);
        ring.Add(new Image(new Sprite("ui/loading", "ring")));

        // The ring takes up its turn where the last scene's left off.
        ring.LocalAngle = (float)(-360 * (ring.Stage.Time.Now / RingSeconds % 1));
        // The turn ends at -360, the same angle as 0, so the loop closes without a jump, and
        // linear easing keeps its speed even.
        ring.Playing(new Clip(RingSeconds, loop: true).Turn(ring, (0, 0), (RingSeconds, -360, Ease.Linear)));
        overlay.AddBox("emblem", new Vector2(200), Medallion).Add(new Image(new Sprite("ui/loading", "emblem")));

        overlay.AddBox("word", new Vector2(400, 44), new Vector2(0, -98))
            .AddText("menu_loading", new Lettering(34) { Bold = true });
        var bar = overlay.AddBox("bar", BarSize, new Vector2(0, -144));
        bar.Add(new Image(Kit.Piece("bar-track")));

        canvas.Add(new FadeLoadLevel
        {
            group = overlay.Add(new UiGroup()),
            bar_progress = bar.Add(new Image(Kit.Piece("bar-fill")) { Fill = 0 }),
            text_progress = bar.AddBox("percentage", BarSize, new Vector2(0, -36))
                .Add(new Label(new Lettering(26)) { Colour = Kit.Cream }),
        });
        canvas.Add(new CarregarCenas
        {
            somLoading = InterfaceSounds.Loading,
            somReplay = InterfaceSounds.Replay,
            somNextLevel = InterfaceSounds.NextLevel,
            somExit = InterfaceSounds.Exit,
        });
    }
}
