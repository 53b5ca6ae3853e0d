namespace Zelvor.Game;

public static class Linguas
{
    /// <summary>The numbers are those stored in the preferences.</summary>
    public enum LinguaLocal
    {
        Ingles = 0,
        Portugues = 1,
    }
}
