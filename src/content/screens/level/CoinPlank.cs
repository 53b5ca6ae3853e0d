namespace Zelvor.Content;

/// <summary>Stretches the coin plank to the left while a run of gains is too long for it, and gives the room back once the total shows alone.</summary>
/// <remarks>A chest's burst of coins appends a gain for each one, which no fixed plank holds.</remarks>
public sealed class CoinPlank : Component
{
    public required Label amount;
    public required UiRect plank, room;

    /// <summary>The widest the plank grows, so that it never reaches the far side of the bar.</summary>
    public float widest = 620;

    private Vector2 plankSize, roomSize;

    protected override void OnStart() => (plankSize, roomSize) = (plank.Size, room.Size);

    protected override void AfterFrame()
    {
        var layout = amount.Layout;
        var grown = room.Size.X - roomSize.X;
        var wanted = layout.Overflows
            ? grown + layout.Extent.X - room.Size.X + 4
            : layout.Extent.X <= roomSize.X ? 0 : grown;
        wanted = Math.Clamp(wanted, 0, widest - plankSize.X);
        if (wanted == grown)
            return;

        plank.Size = plankSize + new Vector2(wanted, 0);
        room.Size = roomSize + new Vector2(wanted, 0);
    }
}
