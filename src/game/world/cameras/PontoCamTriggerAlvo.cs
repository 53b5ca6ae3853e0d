namespace Zelvor.Game;

/// <summary>A height zone for the target camera: while the hero is in it, the camera follows him at the zone's height.</summary>
/// <remarks>
/// The zone hands the camera a stand-in that keeps to the hero's x at that height. Entering a second zone hands the
/// camera over to it; leaving the first then leaves the camera with the second.
/// </remarks>
public sealed class PontoCamTriggerAlvo : Component
{
    /// <summary>The zone that holds the camera, or none.</summary>
    public static PontoCamTriggerAlvo? alguemTaNoControle;

    /// <summary>The height at which the camera is held while the hero is inside.</summary>
    public float altura;

    public Camera? cam;

    public TargetCamera? camSegue;

    /// <summary>The hero is inside, and this zone has taken the camera.</summary>
    public bool taNoControle;

    private SceneObject? transformJog;
    private SceneObject? xyz;

    /// <summary>The stand-in that the camera follows while this zone holds it.</summary>
    public SceneObject? Proxy => xyz;

    /// <summary>The zone that holds the camera, if it still exists.</summary>
    public static PontoCamTriggerAlvo? Holder => alguemTaNoControle.Exists() ? alguemTaNoControle : null;

    protected override void OnStart()
    {
        cam = Stage.Display.Camera;
        camSegue = cam?.Owner.Find<TargetCamera>();
        transformJog = FollowRules.FindHero(Scene);
        xyz = Scene.Add($"Point-{Owner.Name}");
        xyz.SetActive(false);
    }

    protected override void OnStep()
    {
        if (taNoControle)
            Follow();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador)
            Take(activate: false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador && Holder is null)
            Take(activate: true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer != Layers.Jogador)
            return;

        taNoControle = false;
        if (Holder != this)
            return;

        Follow();
        camSegue?.RemoveAllTargets();
        if (transformJog.Exists())
            camSegue?.AddTarget(transformJog);
        alguemTaNoControle = null;
        xyz?.SetActive(false);
    }

    private void Take(bool activate)
    {
        Follow();
        alguemTaNoControle = this;
        camSegue?.RemoveAllTargets();
        if (xyz is not null)
            camSegue?.AddTarget(xyz);
        taNoControle = true;
        xyz?.SetActive(activate);
    }

    private void Follow()
    {
        if (xyz is not null && transformJog.Exists())
            xyz.Position = new Vector3(transformJog.Position.X, altura, 0);
    }
}
