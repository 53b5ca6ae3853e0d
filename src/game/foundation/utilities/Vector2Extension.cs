namespace Zelvor.Game;

public static class Vector2Extension
{
    /// <summary>The vector turned counter-clockwise by that many degrees; a negative angle turns it clockwise.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }
}
