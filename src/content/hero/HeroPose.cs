namespace Zelvor.Content;

/// <summary>A moment of the hero's body: the turns and shifts of some of his pieces from their rest, by name.</summary>
/// <remarks>Shifts are in pixels of his page, y downwards, in the frame of the piece's parent.</remarks>
internal sealed class HeroPose
{
    public Dictionary<string, float> Turns { get; } = [];

    public Dictionary<string, Vector2> Shifts { get; } = [];

    public HeroPose Turn(string piece, float degrees)
    {
        Turns[piece] = degrees;
        return this;
    }

    public HeroPose Shift(string piece, float x, float y) => Shift(piece, new Vector2(x, y));

    public HeroPose Shift(string piece, Vector2 pixels)
    {
        Shifts[piece] = pixels;
        return this;
    }

    /// <summary>A copy with the other pose's pieces laid over this one's.</summary>
    public HeroPose With(HeroPose over)
    {
        var both = new HeroPose();
        foreach (var pose in new[] { this, over })
        {
            foreach (var (piece, degrees) in pose.Turns)
                both.Turns[piece] = degrees;
            foreach (var (piece, pixels) in pose.Shifts)
                both.Shifts[piece] = pixels;
        }

        return both;
    }

    /// <summary>A pose a share of the way from this one to another, each turn going the short way round.</summary>
    public HeroPose Toward(HeroPose other, float share)
    {
        var between = new HeroPose();
        foreach (var piece in Turns.Keys.Union(other.Turns.Keys))
        {
            var from = Turns.GetValueOrDefault(piece);
            between.Turns[piece] = from + (share * HeroReach.Wrap(other.Turns.GetValueOrDefault(piece) - from));
        }

        foreach (var piece in Shifts.Keys.Union(other.Shifts.Keys))
            between.Shifts[piece] = Vector2.Lerp(Shifts.GetValueOrDefault(piece), other.Shifts.GetValueOrDefault(piece), share);
        return between;
    }

    public HeroPose Without(params string[] pieces)
    {
        var less = With(new HeroPose());
        foreach (var piece in pieces)
        {
            less.Turns.Remove(piece);
            less.Shifts.Remove(piece);
        }

        return less;
    }
}
