namespace Zelvor.Game;

/// <summary>The on-screen buttons that open and close the bag, holding the hero still while it is open.</summary>
public sealed class CanvasInventoryGeral : Component
{
    public PainelInventory inventory = null!;

    public void AbreMenuItens()
    {
        inventory.AbreMenuItens();
        ControlesAtivados.Ativar = false;
    }

    public void FechaMenuItens()
    {
        inventory.FechaMenuItens();
        ControlesAtivados.Ativar = true;
    }

    protected override void OnStart() =>
        inventory = Scene.Tagged(PainelInventory.Tag).Select(found => found.Find<PainelInventory>()).First(found => found is not null)!;
}
