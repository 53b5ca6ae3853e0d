namespace Zelvor.Game;

/// <summary>The options that a first launch stores, one for each key that the store lacks.</summary>
public static class StartConfg
{
    public static int fps;
    public static int arcoX = 1;
    public static int arcoY = 1;
    public static float alfaController = 0.5f;
    public static float scaleController = 0.28f;
}
