namespace Zelvor.Game;

/// <summary>Anchors an interface rectangle to fractions of its parent's width and height.</summary>
public sealed class AjusteRect : Component
{
    public required UiRect rect;
    public float percWeithMin, percHeithMin, percWeithMax, percHeithMax;

    protected override void OnStart() =>
        rect.Anchors = new Rect(new Vector2(percWeithMin, percHeithMin), new Vector2(percWeithMax, percHeithMax));
}
