namespace Zelvor.Content;

/// <summary>The pictures of the slot cards and the start menu's extra icons, and a plank that carries one of them.</summary>
public static class SlotPieces
{
    public const string Sheet = "ui/slots";

    public static Sprite Piece(string name) => new(Sheet, name);

    /// <summary>Adds a translated plank with an icon of this sheet at its left, its caption moved clear of it.</summary>
    public static Button AddIconButton(
        this SceneObject parent, string textKey, float width, Vector2 offset, Action clicked, string icon)
    {
        const float IconInset = 54;
        const float FaceHeight = 4;

        var button = parent.AddButton(textKey, width, offset, clicked);
        var face = button.Owner.FindChild("face")!;
        face.AddBox("icon", new Vector2(44), new Vector2(IconInset, FaceHeight), new Vector2(0, 0.5f)).Add(new Image(Piece(icon)));

        // The caption keeps to the plank's middle but leaves room for the icon on the left.
        var caption = face.FindChild("caption")!;
        caption.Get<UiRect>().Size = new Vector2(width - 160, 44);
        return button;
    }
}
