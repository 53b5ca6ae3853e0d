/*
 * Spends one potion from the consumable slot per press, then redraws the bag's slot and this
 * button and restarts the cooldown count kept in the inventory. OnStart takes the inventory from
 * PainelInventory.instance, which must be set by then, as the press and the redraw both read it.
 */
namespace Zelvor.Game;

/// <summary>The quick-use button, which drinks the worn potion and then waits out its cooldown.</summary>
public sealed class Btn_ConsumirItem : Component
{
    private static readonly Colour Cooling = new(1, 0.25f, 0.2f), Empty = Colour.Black, Off = new(0.5f, 0.5f, 0.5f);

    public static Btn_ConsumirItem instance = null!;

    public required Image icon, imagemTempo;
    public required Label amountTxt;
    public required Widget button;
    public PainelInventory inventory = null!;

    public void Btn_Consumir()
    {
        var slot = inventory.setItenList[(int)Item.ItemType.consumivel];

        if (!inventory.PodeConsumir || slot.keyName is null)
            return;

        // The cure is given the slot before the count drops, since the last potion's slot is
        // replaced: an amount of 1 falls to 0 and a new Item goes into the list.
        inventory.Cura(slot);
        if (--slot.amount <= 0)
            inventory.setItenList[(int)Item.ItemType.consumivel] = new Item();
        inventory.setSlots.ElementAtOrDefault((int)Item.ItemType.consumivel)?.Find<SlotSet>()?.UpdateSlotInfo();
        // Reads the slot from the list again, so it must come after the replacement above.
        UpdateButtonInfo();
        inventory.conta_t_consumir = 0;
        AudioManager.instance.ReproduzirEfx(inventory.somConsumable);
        UpdateLigaDesliga(false);
    }

    public void UpdateButtonInfo()
    {
        var slot = inventory.setItenList[(int)Item.ItemType.consumivel];
        var present = slot.keyName is not null;
        amountTxt.Enabled = icon.Enabled = present;
        imagemTempo.Colour = present ? Cooling : Empty;
        // Without a potion the old amount and picture stay set, only hidden.
        if (!present)
            return;

        amountTxt.Text = slot.amount.ToString(TT_Manager.Culture);
        icon.Sprite = slot.itemIcon;
    }

    /// <summary>
    /// A contaTempo of 1 with a tempo of 4 fills 0.25 of the image.
    /// </summary>
    public void UpdateImageConsumir(float contaTempo, float tempo) => imagemTempo.Fill = contaTempo / tempo;

    public void UpdateLigaDesliga(bool liga)
    {
        button.Interactable = liga;
        icon.Colour = liga ? Colour.White : Off;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        inventory = PainelInventory.instance;
        UpdateButtonInfo();
    }
}
