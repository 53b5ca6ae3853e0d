namespace Zelvor.Game;

/// <summary>Places the effects with which targets and barriers break.</summary>
internal static class Blasts
{
    public static void Spawn(Scene scene, Template? effect, SceneObject? point)
    {
        if (effect is not null && point.Exists())
            scene.Spawn(effect, point.Position);
    }
}
