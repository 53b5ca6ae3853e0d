namespace Zelvor.Game;

/// <summary>A lighting zone: while the hero is inside, the scene's light fades to the zone's colour, and back when he leaves.</summary>
public sealed class IlluminationArea : Component
{
    /// <summary>How long a fade takes, in seconds, for every zone.</summary>
    public static float fadeTime = 1;

    /// <summary>The scene's light inside the zone.</summary>
    public Colour areaColor = Colour.White;

    /// <summary>The scene's light, whose colour the zone changes.</summary>
    public ITinted? spriteLightGlobal;

    private Colour ambientColor;
    private Routine? fade;

    /// <summary>The light's colour when the zone started, to which leaving returns.</summary>
    public Colour AmbientColor => ambientColor;

    protected override void OnStart() => ambientColor = spriteLightGlobal?.Colour ?? Colour.White;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador)
            FadeTo(areaColor);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador)
            FadeTo(ambientColor);
    }

    // Only one fade runs: a new one takes over from wherever the colour has got to.
    private void FadeTo(Colour target)
    {
        fade?.Stop();
        fade = spriteLightGlobal is null ? null : Run(Fade(spriteLightGlobal, target));
    }

    private IEnumerable<Wait> Fade(ITinted light, Colour target)
    {
        var elapsed = 0f;
        while (elapsed < fadeTime)
        {
            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
            light.Colour = Colour.Lerp(light.Colour, target, elapsed / fadeTime);
        }
    }
}
