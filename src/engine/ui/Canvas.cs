/*
 * Walks the object tree from its owner to draw graphics, and again to gather pointer targets. Both
 * walks take an object's own components before its children, and must keep matching so that later
 * targets are those drawn on top. Enabling and disabling keep the stage's list of canvases
 * current.
 */
namespace Zelvor.Engine;

/// <summary>Draws the interface below its object, at that object's place, each element over those before it.</summary>
public class Canvas : Renderer
{
    internal override void Draw(DrawList list, Matrix3x2 worldToScreen) => Draw(Owner, list, worldToScreen, Tint);

    /// <summary>Adds the elements that the pointer can meet, from back to front.</summary>
    internal void CollectTargets(List<UiElement> targets) => CollectTargets(Owner, targets);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Stage.Ui.Canvases.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stage.Ui.Canvases.Remove(this);
    }

    /// <summary>
    /// A descendant with its own canvas ends the walk, so its subtree is not drawn twice; the owner
    /// passes despite having one.
    /// </summary>
    private bool Holds(SceneObject member) => member.IsActive && (member == Owner || member.Find<Canvas>() is null);

    private void Draw(SceneObject member, DrawList list, Matrix3x2 worldToScreen, Colour tint)
    {
        // The faded tint is handed down, so nested groups compound, and zero alpha skips the whole
        // subtree.
        tint = tint.Faded(member.Find<UiGroup>()?.Opacity ?? 1);
        if (tint.A <= 0 || !Holds(member))
            return;

        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is Graphic { IsRunning: true } graphic)
                graphic.Draw(list, member.Matrix * worldToScreen, graphic.Colour * tint);
        }

        for (var i = 0; i < member.Children.Count; i++)
            Draw(member.Children[i], list, worldToScreen, tint);
    }

    private void CollectTargets(SceneObject member, List<UiElement> targets)
    {
        // A group that lets the pointer through excludes its whole subtree, whatever its elements
        // say.
        if (!Holds(member) || member.Find<UiGroup>() is { BlocksPointer: false })
            return;

        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is UiElement { IsRunning: true, BlocksPointer: true } element)
                targets.Add(element);
        }

        for (var i = 0; i < member.Children.Count; i++)
            CollectTargets(member.Children[i], targets);
    }
}
