namespace Zelvor.Game;

/// <summary>Keeps an interface element, anchored at its canvas's lower left, over a point of the world.</summary>
public sealed class CanvasToWorld : Component
{
    public SceneObject? target;
    public Vector2 offset;
    public Vector3 offsetV3;

    protected override void OnStart() => offsetV3 = new Vector3(offset, 0);

    protected override void AfterFrame()
    {
        if (!target.Exists() || Stage.Display.Camera is not { } camera)
            return;

        var point = camera.WorldToScreen(target.Position + offsetV3);
        Owner.LocalPosition = new Vector3(point, Owner.LocalPosition.Z);
    }
}
