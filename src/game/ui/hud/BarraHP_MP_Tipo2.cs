using System.Globalization;

namespace Zelvor.Game;

/// <summary>The filled bar set: partly filled images, hit points written in a colour that warms as they fall, and blinks.</summary>
public sealed class BarraHP_MP_Tipo2 : BarrasHP_MP_ST_XP
{
    /// <summary>The experience image's fill when a level has just been reached; the ring's ends lie under the bars.</summary>
    public const float min_XP_bar = 0.078f;

    /// <summary>The experience image's fill at the threshold of the next level.</summary>
    public const float max_XP_bar = 0.93f;

    /// <summary>The number of yellow flashes after the first red one.</summary>
    private const int Flashes = 4;

    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Yellow = new(1, 235 / 255f, 4 / 255f);

    public Image HP = null!, MP = null!, ST = null!, XP = null!;
    public required Image MP_background, ST_background;
    public required Sound somSemMana, somSemST;
    public Label textHP = null!;

    private Routine? blinkST, blinkMP;

    public override void AtualizaBarraHP(float _hp, float _hpMax)
    {
        // A negative value, and minus zero with it, is shown as a plain 0.
        _hp = _hp > 0 ? _hp : 0;
        HP.Fill = Share(_hp, _hpMax);
        var colour = Colour.Lerp(Red, Yellow, _hpMax > 0 ? _hp / _hpMax : 0);
        textHP.Text = $"<color=#{Hex(colour)}>{Plain(_hp)}</color>/{Plain(_hpMax)}";
    }

    public override void AtualizaBarraMP(float _mana, float _mpMax) => MP.Fill = Share(_mana, _mpMax);

    public override void AtualizaBarraST(float _stamina, float _staminaMax) => ST.Fill = Share(_stamina, _staminaMax);

    public override void AtualizaBarraXPeLv(int level, float _exp, float _expPassaLevel)
    {
        textLv.Text = level.ToString(CultureInfo.InvariantCulture);
        XP.Fill = min_XP_bar + (Share(_exp, _expPassaLevel) * (max_XP_bar - min_XP_bar));
    }

    public override void PiscaBarraST()
    {
        // The flag alone could stay up for good if the bars were hidden mid-blink, which ends the routine.
        if (!piscandoST || blinkST is not { IsRunning: true })
            blinkST = Run(Blink(ST, ST_background, somSemST, running => piscandoST = running));
    }

    public override void PiscaBarraMP()
    {
        if (!piscandoMP || blinkMP is not { IsRunning: true })
            blinkMP = Run(Blink(MP, MP_background, somSemMana, running => piscandoMP = running));
    }

    /// <summary>The colour as eight upper-case hexadecimal digits, red, green, blue and opacity.</summary>
    private static string Hex(Colour colour) =>
        string.Concat(new[] { colour.R, colour.G, colour.B, colour.A }.Select(static channel =>
        {
            var level = (int)MathF.Round(Maths.Clamp01(channel) * 255, MidpointRounding.AwayFromZero);
            return level.ToString("X2", CultureInfo.InvariantCulture);
        }));

    /// <summary>The shortest decimal that reads back as the number, in exponent form only beyond what a decimal holds.</summary>
    private static string Plain(float value)
    {
        const float DecimalLimit = 1e28f;

        var shortest = value.ToString(CultureInfo.InvariantCulture);
        return shortest.Contains('E', StringComparison.Ordinal) && MathF.Abs(value) < DecimalLimit
            ? ((decimal)value).ToString(CultureInfo.InvariantCulture)
            : shortest;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (HP, MP, ST, XP) = (barraHP.Get<Image>(), barraMP.Get<Image>(), barraST.Get<Image>(), barraXP.Get<Image>());
        textHP = barraHP.Parent!.Children[1].Get<Label>();
    }

    private IEnumerable<Wait> Blink(Image bar, Image background, Sound clip, Action<bool> setRunning)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirEfx(clip);
        setRunning(true);

        Paint(Red);
        yield return Wait.Seconds(deleayPisca);
        for (var i = 0; i < Flashes; i++)
        {
            Paint(Yellow);
            yield return Wait.Seconds(deleayPisca);
            Paint(Red);
            yield return Wait.Seconds(deleayPisca);
        }

        Paint(Colour.White);
        setRunning(false);

        void Paint(Colour colour) => bar.Colour = background.Colour = colour;
    }
}
