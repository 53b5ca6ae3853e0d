namespace Zelvor.Game;

/// <summary>The keys of a shop: the bag on I or the pad's Back, and Escape or B, which closes what is open or else saves and goes out.</summary>
public sealed class SaidaDaLoja : Component
{
    /// <summary>The scene outside the shop's door.</summary>
    public required string nomeVila;

    private bool leaving;

    /// <summary>Saves, then goes back out; bound to the shop's way out.</summary>
    public void Sair()
    {
        if (leaving)
            return;

        leaving = true;
        Owner.Get<Menu>().Load_Nome_Save(nomeVila);
    }

    protected override void OnFrame()
    {
        var inventory = PainelInventory.instance;
        if (Input.Button("Item").Pressed && inventory.Exists())
            ToggleBag(inventory);

        if (!Input[Key.Escape].Pressed && !Input[PadButton.B].Pressed)
            return;

        if (inventory.Exists() && inventory.canvasGroupInventory.Interactable)
            ToggleBag(inventory);
        else if (InventoryCompras.instance.Exists() && InventoryCompras.instance.infoItemVendas.Find<InfoItensVenda>() is { aberto: true } popUp)
            popUp.CloseInfoItem();
        else
            Sair();
    }

    private void ToggleBag(PainelInventory inventory)
    {
        if (Scene.FindAll<CanvasInventoryGeral>().FirstOrDefault() is not { } opener)
            return;

        if (inventory.canvasGroupInventory.Interactable)
            opener.FechaMenuItens();
        else
            opener.AbreMenuItens();
    }
}
