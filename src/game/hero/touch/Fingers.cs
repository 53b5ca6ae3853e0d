namespace Zelvor.Game;

/// <summary>What the game's own sticks need of the touches: the mouse counts as one finger while its button is down.</summary>
internal static class Fingers
{
    /// <summary>Whether anything touches, or has just let go, in this frame.</summary>
    public static bool AnyTouch(Input input)
    {
        foreach (var pointer in input.Pointers)
        {
            if (IsTouching(pointer))
                return true;
        }

        return false;
    }

    /// <summary>The touch with that identifier, or null once it has gone.</summary>
    public static Pointer? Find(Input input, int id)
    {
        foreach (var pointer in input.Pointers)
        {
            if (pointer.Id == id && IsTouching(pointer))
                return pointer;
        }

        return null;
    }

    /// <summary>The first touch to begin in this frame strictly inside the share of the screen that the anchors mark.</summary>
    public static Pointer? BeganIn(Input input, UiRect area)
    {
        var (min, max) = (Display.Screen.At(area.Anchors.Min), Display.Screen.At(area.Anchors.Max));
        foreach (var pointer in input.Pointers)
        {
            var at = pointer.Position;
            if (pointer.Button.Pressed && at.X > min.X && at.X < max.X && at.Y > min.Y && at.Y < max.Y)
                return pointer;
        }

        return null;
    }

    /// <summary>The point, brought back to the given distance from the centre when it lies farther.</summary>
    public static Vector2 Within(Vector2 point, Vector2 centre, float distance) =>
        Vector2.Distance(point, centre) > distance ? centre + (Maths.Unit(point - centre) * distance) : point;

    private static bool IsTouching(Pointer pointer) => pointer.Button.Held || pointer.Button.Released;
}
