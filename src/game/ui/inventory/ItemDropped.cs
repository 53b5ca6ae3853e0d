namespace Zelvor.Game;

/// <summary>An item lying in a level, for the hero to pick up.</summary>
public sealed class ItemDropped : Component
{
    /// <summary>The item that the next pick-up made will hold; whoever makes one sets it just before.</summary>
    public static Item? itemDropado;

    public Item? item;

    protected override void OnCreate() => item = itemDropado;
}
