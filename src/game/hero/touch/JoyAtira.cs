namespace Zelvor.Game;

/// <summary>The holder of an aiming stick's knob: where it rests and how far it may go.</summary>
public sealed class JoyAtira : Component
{
    /// <summary>The knob.</summary>
    public required SceneObject joy;

    public Vector2 posInicial;

    /// <summary>The knob's reach: its width divided by 1.5.</summary>
    public float raio;

    protected override void OnStart()
    {
        posInicial = Owner.Position.XY;
        raio = joy.Get<UiRect>().Area.Size.X / 1.5f;
    }
}
