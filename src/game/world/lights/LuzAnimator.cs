namespace Zelvor.Game;

/// <summary>A hanging light that swings to and fro about the angle it was hung at.</summary>
public sealed class LuzAnimator : Component
{
    /// <summary>Degrees a second.</summary>
    public float velocidade;

    /// <summary>Degrees either side of where it hangs.</summary>
    public int angVariacao;

    public float angInicial, angMax, angMin;

    /// <summary>Swinging clockwise, towards <see cref="angMin"/>.</summary>
    public bool sentidoHorario;

    protected override void OnStart()
    {
        angInicial = Owner.Angle;
        angMax = angInicial + angVariacao;
        angMin = angInicial - angVariacao;
    }

    // The swing is measured from where it hangs, so that a range across 0° turns back like any other; its angle reads
    // from 0 up to 360, and just below 0° it would otherwise read as far past the top of its range.
    protected override void OnFrame()
    {
        var swing = Swing(angInicial, Owner.Angle);
        if (swing <= -angVariacao)
            sentidoHorario = false;
        if (swing >= angVariacao)
            sentidoHorario = true;

        Owner.Angle += (sentidoHorario ? -velocidade : velocidade) * Time.Delta;
    }

    /// <summary>The turn from one angle to another, from −180 up to 180 degrees.</summary>
    private static float Swing(float from, float to) => Maths.WrapAngle(to - from + 180) - 180;
}
