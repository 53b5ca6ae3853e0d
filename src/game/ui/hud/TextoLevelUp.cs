using System.Globalization;

namespace Zelvor.Game;

/// <summary>The hero's new level, which rises over his head for a moment and is gone.</summary>
public sealed class TextoLevelUp : Component
{
    public required IText texto;

    /// <summary>Units a second that it rises.</summary>
    public int velocidade;

    /// <summary>Seconds left to live.</summary>
    public float timeVida;

    protected override void OnStart() => texto.Text = JogadorStatus.instance.level.ToString(CultureInfo.InvariantCulture);

    protected override void OnFrame()
    {
        var seconds = Time.Delta;
        timeVida -= seconds;
        Owner.Position += new Vector3(0, velocidade * seconds, 0);
        if (timeVida < 0)
            Owner.Destroy();
    }
}
