namespace Zelvor.Tests;

/// <summary>A scene with a hero who is moved by hand, a camera, and whatever light a test puts beside them.</summary>
public abstract class LightSandbox : Sandbox
{
    protected SceneObject Hero => Find("hero");

    protected void OpenWithHero(Action<Scene> build, float heroX = -20) => Open(scene =>
    {
        var hero = scene.Add("hero", heroX, 1);
        (hero.Tag, hero.Layer) = ("Jogador", Layers.Jogador);
        hero.Add(new Body { GravityScale = 0, FixedRotation = true });
        hero.Add(new BoxCollider { Size = new Vector2(1, 2) });
        scene.Add("camera", z: -16).Add(new Camera());
        build(scene);
    });

    /// <summary>Puts the hero there, and runs a frame for him to be met there.</summary>
    protected void MoveHero(float x)
    {
        Hero.Position = new Vector3(x, 1, 0);
        Frames(1);
    }

    /// <summary>A zone two units wide about the origin, with a box trigger.</summary>
    protected static SceneObject Zone(Scene scene, string name = "zone", float x = 0)
    {
        var zone = scene.Add(name, x, 1);
        zone.Add(new BoxCollider { Size = new Vector2(2, 4), IsTrigger = true });
        return zone;
    }
}
