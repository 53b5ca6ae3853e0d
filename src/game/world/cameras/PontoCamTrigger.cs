namespace Zelvor.Game;

/// <summary>A camera zone: while the hero is in it, the fixed-x camera holds the zone's height and eases to its depth.</summary>
public sealed class PontoCamTrigger : Component
{
    /// <summary>Some zone holds the fixed-x camera's height.</summary>
    public static bool taNoControle;

    /// <summary>The camera's height while the hero is inside.</summary>
    public float altura;

    /// <summary>The camera's depth while the hero is inside, and after: leaving never restores the one before.</summary>
    public float zoom;

    public Camera? cam;

    private CamFollowTrigger? Follower => cam.Exists() ? cam.Owner.Find<CamFollowTrigger>() : null;

    // A hold left over from the scene before must not reach this one.
    protected override void OnCreate() => taNoControle = false;

    protected override void OnStart() => cam = Stage.Display.Camera;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer != Layers.Jogador || Follower is not { } follower)
            return;

        follower.manualPosZ = zoom;
        follower.manualPosY = altura;
        taNoControle = true;
    }

    // Whatever leaves lets go; a hero still inside another zone takes hold again at the next step.
    protected override void OnTriggerExit(Collider other)
    {
        if (Follower is not null)
            taNoControle = false;
    }
}
