namespace Zelvor.Game;

/// <summary>The banner that tells the player his hero has reached a new level.</summary>
public sealed class CanvasLevel : Component
{
    public static CanvasLevel instance = null!;

    public required Label textoLevel;
    public required Animator anim;

    public void PassaLevel(int _level)
    {
        textoLevel.Text = "LEVEL  " + _level;
        anim.Trigger("Play");
    }

    protected override void OnStart() => instance = this;
}
