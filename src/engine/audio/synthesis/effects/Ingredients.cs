namespace Zelvor.Engine;

/// <summary>What effects are made from, to be imported with <c>using static</c>; each takes its length first.</summary>
public static class Ingredients
{
    /// <summary>Pure: thumps when low, drips and chirps when high.</summary>
    public static ToneIngredient Sine(float seconds, float hertz, float? to = null) =>
        new(seconds, hertz, to, n => n == 1 ? 1 : 0);

    /// <summary>Soft, with a little edge.</summary>
    public static ToneIngredient Triangle(float seconds, float hertz, float? to = null) =>
        new(seconds, hertz, to, n => MathF.Sin(n * MathF.PI / 2) / (n * n));

    /// <summary>Hollow and loud.</summary>
    public static ToneIngredient Square(float seconds, float hertz, float? to = null) =>
        new(seconds, hertz, to, n => n % 2 / (float)n);

    /// <summary>Buzzing: band-passed, it makes throats and creaks.</summary>
    public static ToneIngredient Saw(float seconds, float hertz, float? to = null) => new(seconds, hertz, to, n => 1f / n);

    /// <summary>A hiss: filtered, it makes wind, steps, splashes and blasts.</summary>
    public static Ingredient Noise(float seconds) => new NoiseIngredient(seconds, Waveform.SampleRate);

    /// <summary>Scattered ticks: filtered, they make fire, gravel and rain.</summary>
    public static Ingredient Crackle(float seconds, float perSecond) => new NoiseIngredient(seconds, perSecond);

    /// <summary>Notes such as "C5 E5 G5", one every so many seconds or all together.</summary>
    public static Ingredient Notes(float seconds, Instrument instrument, string names, float every = 0) =>
        new NotesIngredient(seconds, instrument, names, every);
}
