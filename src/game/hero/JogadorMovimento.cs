namespace Zelvor.Game;

/// <summary>The hero's controller: his walk, jumps, crouch, ropes and the physics step that feels the ground.</summary>
public sealed partial class JogadorMovimento : Component
{
    public static JogadorMovimento instance = null!;

    /// <summary>Enemies may attack. Only the level manager writes it; the hero never reads it.</summary>
    public static bool podeAtacar;

    /// <summary>The speed at which the hero is driven, horizontally; 0 while he stands.</summary>
    public float velocityX;

    /// <summary>The hero's vertical speed, which tells the animation a rise from a fall.</summary>
    public float velocityY;

    public bool isRight = true;

    protected override void OnCreate() => instance = this;
}
