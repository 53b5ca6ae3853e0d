namespace Zelvor.Game;

/// <summary>The icon that pops up on the HUD and flies into the bag when the hero picks an item up.</summary>
public sealed class ItemPegouAnim : Component
{
    public static ItemPegouAnim? instance;

    public required Animator anim;
    public required Image img;

    public void Pegou(Sprite imgItem)
    {
        if (PainelInventory.instance.Exists())
            PainelInventory.instance.SomDeTrocarItem();
        anim.Trigger("Pegou");
        img.Sprite = imgItem;
    }

    protected override void OnStart() => instance = this;
}
