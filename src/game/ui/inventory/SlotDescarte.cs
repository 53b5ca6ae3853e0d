namespace Zelvor.Game;

/// <summary>The cell that throws a dragged item back into the level, in front of the hero, as a pick-up.</summary>
public sealed class SlotDescarte : Component
{
    private const float InFront = 2;

    public required Template itemDropModelo;
    public SceneObject? jogadorPos;
    public PainelInventory inventory = null!;

    public void DescartaItem()
    {
        if (!inventory.draggedItem || inventory.theDragginItem is not { } dragged || jogadorPos is null)
            return;

        ItemDropped.itemDropado = dragged;
        var hero = jogadorPos.Position;
        var x = jogadorPos.Rotation == default ? hero.X + InFront : hero.X - InFront;
        Scene.Spawn(itemDropModelo, new Vector3(x, hero.Y, 0));
        inventory.CloseDropIconItem();
    }

    protected override void OnCreate() => inventory = Owner.FindAbove<PainelInventory>() ?? PainelInventory.instance;

    protected override void OnStart() => jogadorPos = Scene.Tagged("Jogador").FirstOrDefault();
}
