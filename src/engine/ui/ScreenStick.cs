namespace Zelvor.Engine;

/// <summary>An on-screen stick that the game reads by name. Its rectangle is the area that takes the touch.</summary>
/// <param name="pad">A child that shows the stick's centre.</param>
/// <param name="knob">A child of the pad, which follows the pointer.</param>
/// <param name="radius">The knob's travel at a full push.</param>
public sealed class ScreenStick(string name, SceneObject pad, SceneObject knob, float radius) : ScreenButton(name)
{
    private Vector3 home;

    /// <summary>The knob's travel at a full push, in the canvas's units.</summary>
    public float Radius => radius;

    /// <summary>The pad jumps to wherever the touch begins.</summary>
    public bool Floats { get; init; }

    protected internal override void OnPress(Pointer pointer)
    {
        home = pad.LocalPosition;
        if (Floats)
            pad.Position = new Vector3(Owner.ToWorld(Rect.FromScreen(pointer.Position)), pad.Position.Z);
    }

    protected internal override void OnHold(Pointer pointer)
    {
        var push = (Rect.FromScreen(pointer.Position) - Owner.ToLocal(pad.Position.XY)) / radius;
        if (push.Length() > 1)
            push = Maths.Unit(push);
        knob.LocalPosition = new Vector3(push * radius, 0);
        Input.OnScreen.Set(Name, touched: true, push);
    }

    protected internal override void OnRelease(Pointer pointer)
    {
        base.OnRelease(pointer);
        pad.LocalPosition = home;
        knob.LocalPosition = Vector3.Zero;
    }
}
