/*
 * Writes the hero's numbers from a JogadorStatus into the labels of the status page. OnCreate
 * finds that source and publishes the panel through the static instance, so it must run before any
 * refresh. UpdateStatus rewrites every label, while UpdateHpMp and UpdateExp redo only their own
 * part through the same private writers. Nothing here polls for changes: the labels keep their old
 * text until one of these methods is called.
 */
using System.Globalization;

namespace Zelvor.Game;

/// <summary>The status page of the inventory panel, which shows the hero's numbers.</summary>
public sealed class PainelStatus : Component
{
    private static readonly Colour Empty = new(1, 0, 0), FullLife = new(0, 1, 0), FullMagic = new(0, 1, 1);

    public static PainelStatus instance = null!;

    public JogadorStatus status = null!;
    public required Label level, maxHP, maxMP, ataque, defesa, velocidade, mAtaque, mDefesa, mira, exp, luck;
    public int nextExp;

    public void UpdateStatus()
    {
        level.Text = "Lv:" + Number(status.level);
        WriteHitAndMagic();
        ataque.Text = Line("inv_atq", status.ataque);
        defesa.Text = Line("inv_def", status.defesa);
        // The cast drops the fraction after scaling, so an agilidade of 1.257 shows as 125.
        velocidade.Text = Line("inv_agi", (int)(status.agilidade * 100));
        mAtaque.Text = Line("inv_matq", status.mAtaque);
        mDefesa.Text = Line("inv_mdef", status.mDefesa);
        mira.Text = Line("inv_mira", status.mira);
        WriteExperience();
        luck.Text = Line("inv_lck", status.luck);
        nextExp = status.expNextLevel;
        CorTextoHpMp();
    }

    public void UpdateHpMp()
    {
        WriteHitAndMagic();
        CorTextoHpMp();
    }

    public void UpdateExp()
    {
        level.Text = "Lv: " + Number(status.level);
        WriteExperience();
    }

    public void CorTextoHpMp()
    {
        // The colour slides from red to full by the share left: 30 of 120 gives 0.25, hence (0.75,
        // 0.25, 0).
        maxHP.Colour = Colour.Lerp(Empty, FullLife, Share(status.hpAtual, status.maxHP));
        maxMP.Colour = Colour.Lerp(Empty, FullMagic, Share(status.mpAtual, status.maxMP));
    }

    protected override void OnCreate()
    {
        instance = this;
        // Tagged objects without the component are skipped; status stays null if none has it.
        status = Scene.Tagged("JogadorStatus").Select(found => found.Find<JogadorStatus>()).FirstOrDefault(found => found is not null)!;
    }

    /// <summary>
    /// The invariant culture keeps the digits and sign alike on every machine.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Tr(string key) => TT_Manager.GetTextoTraduzido(key, TT_Manager.TextoTraduzidoType.Menus);

    private static string Line(string key, int value) => Tr(key) + ": " + Number(value);

    /// <summary>A share from 0 to 1; nothing of nothing counts as empty.</summary>
    private static float Share(int value, int most) => most <= 0 ? 0 : Maths.Clamp01((float)value / most);

    private void WriteHitAndMagic()
    {
        maxHP.Text = Tr("inv_hp") + ": " + Number(status.hpAtual) + " /" + Number(status.maxHP);
        maxMP.Text = Tr("inv_mp") + ": " + Number(status.mpAtual) + " / " + Number(status.maxMP);
    }

    private void WriteExperience() => exp.Text = Tr("inv_exp") + ": " + Number(status.exp) + " / " + Number(status.expNextLevel);
}
