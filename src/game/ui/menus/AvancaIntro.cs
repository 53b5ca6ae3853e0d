namespace Zelvor.Game;

/// <summary>Leads on from the opening picture to the next scene after a while, or at once on any press.</summary>
public sealed class AvancaIntro : Component
{
    public float tempo = 12;
    public string proximaCena = "Menu_MapaMundi";

    /// <summary>Presses are let pass for a moment, so that the one that opened the picture does not also close it.</summary>
    public float tempoMinimo = 0.5f;

    private float passado;
    private bool saiu;

    protected override void OnFrame()
    {
        passado += Time.Delta;
        if (saiu || passado < tempoMinimo || (passado < tempo && !AnyPress()))
            return;

        saiu = true;
        CarregarCenas.instance.CarregaCena(proximaCena);
    }

    private bool AnyPress() =>
        Input.Pointer.Button.Released
        || Enum.GetValues<Key>().Any(key => Input[key].Released)
        || Enum.GetValues<PadButton>().Any(button => Input[button].Released);
}
