namespace Zelvor.Game;

/// <summary>The story told over painted pictures, each brought in by a fade as its line opens, before the world map.</summary>
public sealed class Cena00_Intro : CenasComDialogos
{
    public const string NextScene = "Menu_MapaMundi";

    /// <summary>The lines that bring a new picture; the first fades in from nothing, the others fade the one before out first.</summary>
    public static readonly int[] LinesWithPictures = [0, 3, 5, 6, 9, 10, 11, 12, 13, 14, 15];

    public Sprite[] ImagensIntro = [];
    public required Image imagemIntro;

    /// <summary>A picture change is under way.</summary>
    public bool fade;

    /// <summary>Seconds of a change: the first half fades the old picture out, the second brings the new one in.</summary>
    public float t_fade = 2.2f;

    public float c_t_fade;

    /// <summary>Each frame of a change asks afresh for a fade of a part of this long, which the last one finishes.</summary>
    public float fadeTime = 0.66f;

    /// <summary>The opacity being faded to.</summary>
    public float fadeValue;

    private int indexImage;

    /// <summary>The fade under way: from what opacity, to what, how long it takes and how far it has gone.</summary>
    private float deAlfa, paraAlfa, duracao, decorrido;

    /// <summary>The pictures shown so far.</summary>
    public int IndexImage => indexImage;

    public override void IniciouDialogo(int index)
    {
        if (Array.IndexOf(LinesWithPictures, index) < 0 || indexImage >= ImagensIntro.Length)
            return;

        // With nothing shown yet there is nothing to fade out, and the first picture fades in from the start.
        fadeValue = index == 0 ? 1 : 0;
        if (index == 0)
            imagemIntro.Sprite = ImagensIntro[0];
        (fade, c_t_fade) = (true, 0);
        indexImage++;
    }

    public override void Fim() => Scene.FindAll<Menu>().FirstOrDefault()?.LoadComNome(NextScene);

    protected override void OnStart() => imagemIntro.Colour = imagemIntro.Colour with { A = 0 };

    protected override void OnFrame()
    {
        if (fade)
            Troca();

        if (decorrido < duracao)
        {
            decorrido = MathF.Min(duracao, decorrido + Time.RealDelta);
            imagemIntro.Colour = imagemIntro.Colour with { A = float.Lerp(deAlfa, paraAlfa, decorrido / duracao) };
        }
    }

    private void Troca()
    {
        if (c_t_fade >= t_fade / 2)
        {
            fadeValue = 1;
            imagemIntro.Sprite = ImagensIntro[indexImage - 1];
        }

        c_t_fade += Time.Delta;
        FadeTo(fadeValue, fadeTime / 2.2f);
        if (c_t_fade >= t_fade)
            (fade, c_t_fade, fadeValue) = (false, 0, 0);
    }

    /// <summary>Starts a fade from where the picture is now, on the clock of the screen, not of play.</summary>
    private void FadeTo(float opacity, float seconds) =>
        (deAlfa, paraAlfa, duracao, decorrido) = (imagemIntro.Colour.A, opacity, MathF.Max(seconds, 0.0001f), 0);
}
