namespace Zelvor.Content;

/// <summary>A sheet of scenery whose pieces stand side by side in slots of one width, each on one base line.</summary>
public readonly record struct SceneryRow(string Sheet, float SlotWidth, float BaseLine)
{
    public Sprite this[string piece, int slot] => Backdrop.Anchored(Sheet, piece, (slot + 0.5f) * SlotWidth, BaseLine);
}
