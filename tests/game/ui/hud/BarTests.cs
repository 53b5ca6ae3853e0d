/*
 * Checks the filled bars, BarraHP_MP_Tipo2, and the plain ones, BarraHP_MP, by calling their
 * update and blink methods and reading back fill, scale, text, colour and sounds. Each test first
 * calls OpenBars, which builds a small HUD scene around one kind, and then reaches the component
 * through its static instance. The blink tests step through time in frames, so they can state the
 * exact colour at each step.
 */
namespace Zelvor.Tests;

public sealed class BarTests : Sandbox
{
    /// <summary>
    /// OpenBars hands these to the filled bars, so Playing can tell which clip was started and in
    /// what order.
    /// </summary>
    private readonly Sound noStamina = Silence(5), noMagic = Silence(5);

    private static BarrasHP_MP_ST_XP Bars => BarrasHP_MP_ST_XP.instance;

    private IEnumerable<Sound> Playing => Stage.Audio.Playbacks.Select(playback => playback.Sound);

    /// <summary>
    /// The share of the maximum also picks the colour: 25 of 100 gives 0.25, so green is 0.25 × 235
    /// ≈ 59 (3B) and blue 0.25 × 4 = 1 (01). A negative value is written as 0, a value above the
    /// maximum is written as it is with the share held at 1, and a maximum of 0 counts as an empty
    /// bar.
    /// </summary>
    [Theory]
    [InlineData(-5, 100, 0, "<color=#FF0000FF>0</color>/100")]
    [InlineData(100, 100, 1, "<color=#FFEB04FF>100</color>/100")]
    [InlineData(150, 100, 1, "<color=#FFEB04FF>150</color>/100")]
    [InlineData(25, 100, 0.25f, "<color=#FF3B01FF>25</color>/100")]
    [InlineData(12.5f, 0, 0, "<color=#FF0000FF>12.5</color>/0")]
    public void The_hit_points_fill_their_share_and_are_written_in_a_colour_from_red_to_yellow(
        float hp, float max, float fill, string text)
    {
        OpenBars(filled: true);
        var bars = (BarraHP_MP_Tipo2)Bars;

        bars.AtualizaBarraHP(hp, max);

        Assert.Equal((fill, text), (bars.HP.Fill, bars.textHP.Text));
        var glyphs = bars.textHP.Layout.Glyphs;
        // The tags must be parsed, not drawn: the first glyph of the current value carries a
        // colour of its own, the last one of the maximum carries none.
        Assert.Equal((true, null), (glyphs[0].Colour.HasValue, glyphs[^1].Colour));
    }

    [Fact]
    public void Magic_stamina_and_experience_fill_their_shares_and_a_bar_with_no_maximum_shows_empty()
    {
        OpenBars(filled: true);
        var bars = (BarraHP_MP_Tipo2)Bars;

        (float, float, float, float, string) Shown() =>
            (bars.MP.Fill, bars.ST.Fill, bars.XP.Fill, bars.HP.Fill, bars.textLv.Text);

        bars.AtualizaBarraMP(30, 120);
        bars.AtualizaBarraST(-4, 100);
        bars.AtualizaBarraXPeLv(7, 0, 500);
        bars.AtualizaBarraHP(0, 0);
        // The experience fill has its own ends: 0 of 500 shows 0.078 and 500 of 500 shows 0.93,
        // where the other bars run from 0 to 1.
        Assert.Equal((0.25f, 0, 0.078f, 0, "7"), Shown());

        bars.AtualizaBarraMP(30, 0);
        bars.AtualizaBarraST(250, 100);
        bars.AtualizaBarraXPeLv(8, 500, 500);
        Assert.Equal((0, 1, 0.93f, 0, "8"), Shown());

        bars.AtualizaBarraXPeLv(8, 250, 0);
        Assert.Equal(0.078f, bars.XP.Fill);
    }

    [Fact]
    public void The_plain_bars_stretch_to_their_share_write_the_level_in_full_and_never_blink()
    {
        OpenBars(filled: false);

        Bars.AtualizaBarraHP(-5, 100);
        Bars.AtualizaBarraMP(60, 120);
        Bars.AtualizaBarraST(40, 0);
        Bars.AtualizaBarraXPeLv(7, 125, 500);
        Bars.PiscaBarraST();
        Bars.PiscaBarraMP();
        Frames(2);

        Assert.Equal(
            [new Vector3(0, 1, 0), new Vector3(0.5f, 1, 0), new Vector3(0, 1, 0), new Vector3(0.25f, 1, 0)],
            new[] { Bars.barraHP, Bars.barraMP, Bars.barraST, Bars.barraXP }.Select(bar => bar.LocalScale));
        Assert.Equal("Lv. 7", Bars.textLv.Text);
        Assert.Empty(Playing);
        Assert.Equal(Colour.White, Find("HUD/st").Get<Image>().Colour);
    }

    [Fact]
    public void A_blink_flashes_red_and_yellow_for_nine_steps_with_one_sound_ignores_calls_meanwhile_and_ends_white()
    {
        OpenBars(filled: true);
        var bars = (BarraHP_MP_Tipo2)Bars;
        var (red, yellow) = (new Colour(1, 0, 0), new Colour(1, 235 / 255f, 4 / 255f));

        bars.PiscaBarraST();
        // The call itself sets the first red, before any frame passes; each step then lasts three
        // frames.
        List<Colour> steps = [bars.ST.Colour];
        for (var step = 1; step < 9; step++)
        {
            Frames(3);
            if (step == 2)
            {
                // Six frames in, the second stamina call must change nothing, while the magic
                // blink starts on its own flag and clock.
                bars.PiscaBarraST();
                bars.PiscaBarraMP();
            }

            steps.Add(bars.ST.Colour);
        }

        Assert.Equal([red, yellow, red, yellow, red, yellow, red, yellow, red], steps);
        Assert.Equal((bars.ST.Colour, true), (bars.ST_background.Colour, bars.piscandoST));
        Assert.Equal([noStamina, noMagic], Playing);

        Frames(3);
        Assert.Equal((Colour.White, Colour.White, false), (bars.ST.Colour, bars.ST_background.Colour, bars.piscandoST));
        // Magic began 6 frames after stamina, so at frame 27 it has run 21 frames, or seven steps,
        // which lands on yellow.
        Assert.Equal((yellow, true), (bars.MP_background.Colour, bars.piscandoMP));

        bars.PiscaBarraST();
        Assert.Equal((red, true), (bars.ST.Colour, bars.piscandoST));
        Assert.Equal([noStamina, noMagic, noStamina], Playing);
        Seconds(1);
        Assert.Equal((Colour.White, false, false), (bars.MP.Colour, bars.piscandoMP, bars.piscandoST));
    }

    [Fact]
    public void Bars_hidden_mid_blink_blink_again_once_they_are_shown()
    {
        OpenBars(filled: true);
        Bars.PiscaBarraST();
        Frames(3);

        var hud = Find("HUD");
        // Hiding cuts the blink short. If piscandoST stayed up, the call after showing would be
        // ignored as a repeat and no second sound would start.
        hud.SetActive(false);
        hud.SetActive(true);
        Bars.PiscaBarraST();

        Assert.Equal(2, Playing.Count());
        Seconds(1);
        Assert.Equal((Colour.White, false), (((BarraHP_MP_Tipo2)Bars).ST.Colour, Bars.piscandoST));
    }

    private void OpenBars(bool filled) => Open(scene =>
    {
        SceneBasics.Build(scene);
        var canvas = scene.Add("HUD");
        canvas.Add(new ScreenCanvas());
        var hp = AddBar(canvas, "hp");
        hp.Parent!.AddFill("text").Add(new Label(new Lettering(20) { Tags = true }));
        var (mp, st, xp) = (AddBar(canvas, "mp"), AddBar(canvas, "st"), AddBar(canvas, "xp"));
        var level = canvas.AddFill("level").Add(new Label(new Lettering(20)));

        // The type argument gives both branches one target type. The filled branch does not set
        // HP, MP, ST, XP or textHP, so the component has to find those itself from the objects it
        // is given.
        canvas.Add<BarrasHP_MP_ST_XP>(filled
            ? new BarraHP_MP_Tipo2
            {
                barraHP = hp,
                barraMP = mp,
                barraST = st,
                barraXP = xp,
                textLv = level,
                MP_background = mp.Parent!.Get<Image>(),
                ST_background = st.Parent!.Get<Image>(),
                somSemMana = noMagic,
                somSemST = noStamina,
            }
            : new BarraHP_MP { barraHP = hp, barraMP = mp, barraST = st, barraXP = xp, textLv = level });
    });

    /// <returns>The bar's fill, inside its rim.</returns>
    private static SceneObject AddBar(SceneObject canvas, string name)
    {
        var rim = canvas.AddFill(name);
        rim.Add(new Image());
        var fill = rim.AddFill("fill");
        fill.Add(new Image());
        return fill;
    }
}
