namespace Zelvor.Tests;

/// <summary>A level in miniature: a hero who stands where a test puts him, and a camera that follows him.</summary>
public abstract class CameraSandbox : Sandbox
{
    protected SceneObject Hero => Find("hero");

    protected JogadorMovimento Moves => Hero.Get<JogadorMovimento>();

    protected SceneObject Cam => Find("camera");

    /// <summary>Opens the level and runs the frame of no time in which everything starts.</summary>
    protected void OpenLevel(Vector2 hero, Vector3 camera, Action<SceneObject> addFollower, Action<Scene>? more = null) =>
        Open(scene =>
        {
            var body = scene.Add("hero", hero.X, hero.Y);
            body.Tag = "Jogador";
            body.Layer = Layers.Jogador;
            body.Add(new Body { GravityScale = 0, FixedRotation = true });
            body.Add(new BoxCollider { Size = new Vector2(1, 2) });
            body.Add(IdleMovement());
            more?.Invoke(scene);

            var view = scene.Add("camera", camera.X, camera.Y, camera.Z);
            view.Add(new Camera());
            addFollower(view);
        });

    /// <summary>
    /// The hero's movement, switched off so that only a test sets what the cameras read of it: it never starts, and so never
    /// touches the rig's parts, which it is made without.
    /// </summary>
    private static JogadorMovimento IdleMovement()
    {
        var movement = Activator.CreateInstance<JogadorMovimento>();
        movement.Enabled = false;
        return movement;
    }

    /// <summary>Sets the hero walking at a speed, facing the way he walks, or standing when it is 0.</summary>
    protected void Walk(float speed)
    {
        Moves.velocityX = speed;
        if (speed != 0)
            Hero.Rotation = speed < 0 ? Rotation.Turned : default;
    }

    protected void Aim(float degrees)
    {
        Moves.armou = true;
        Moves.Angulo = degrees;
    }

    protected void AssertAt(float x, float y, float tolerance = 0.0005f) =>
        AssertNear(new Vector2(x, y), Cam.Position.XY, tolerance);
}
