namespace Zelvor.Engine;

/// <summary>Keyframes on the pieces of one figure, measured from its rest pose, and events at moments.</summary>
public sealed class Clip
{
    public Clip(float seconds, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Seconds, Loop) = (seconds, loop);
    }

    public float Seconds { get; }

    public bool Loop { get; }

    internal List<Track> Tracks { get; } = [];

    internal List<SpriteTrack> SpriteTracks { get; } = [];

    /// <summary>In the order of their moments.</summary>
    internal List<ClipEvent> Events { get; } = [];

    /// <summary>Shifts a piece from its rest position.</summary>
    public Clip Move(SceneObject piece, params Keyframe<Vector2>[] keys) =>
        Add(piece, nameof(Move), keys, offset => new Vector4(offset, 0, 0), () =>
        {
            var rest = piece.LocalPosition;
            return new Channel(Vector4.Zero, offset => piece.LocalPosition = rest + offset.AsVector3());
        });

    /// <summary>Turns a piece from its rest angle.</summary>
    public Clip Turn(SceneObject piece, params Keyframe<float>[] keys) =>
        Add(piece, nameof(Turn), keys, angle => new Vector4(angle), () =>
        {
            var rest = piece.LocalAngle;
            return new Channel(Vector4.Zero, angle => piece.LocalAngle = rest + angle.X);
        });

    /// <summary>Multiplies a piece's rest scale.</summary>
    public Clip Scale(SceneObject piece, params Keyframe<Vector2>[] keys) =>
        Add(piece, nameof(Scale), keys, factor => new Vector4(factor, 1, 1), () =>
        {
            var rest = piece.LocalScale;
            return new Channel(Vector4.One, factor => piece.LocalScale = rest * factor.AsVector3());
        });

    public Clip Tint(ITinted target, params Keyframe<Colour>[] keys) =>
        Add(target, nameof(Tint), keys, colour => colour.Vector, () =>
            new Channel(target.Colour.Vector, colour => target.Colour = Colour.From(colour)));

    public Clip Fade(UiGroup group, params Keyframe<float>[] keys) =>
        Add(group, nameof(Fade), keys, opacity => new Vector4(opacity), () =>
            new Channel(new Vector4(group.Opacity), opacity => group.Opacity = opacity.X));

    /// <summary>Swaps a sprite at each keyframe.</summary>
    public Clip Show(IPictured target, params Keyframe<Sprite?>[] keys)
    {
        SpriteTracks.Add(new SpriteTrack(target, keys));
        return this;
    }

    /// <param name="evenIfCutShort">For an event that ends a state of the rules: leaving the clip early fires it too,
    /// unless the clip loops.</param>
    public Clip At(float time, Action action, bool evenIfCutShort = false)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Seconds);
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, new ClipEvent(time, action, evenIfCutShort));
        return this;
    }

    private Clip Add<T>(object target, string property, Keyframe<T>[] keys, Func<T, Vector4> widen, Func<Channel> bind)
    {
        var widened = Array.ConvertAll(keys, key => new Keyframe<Vector4>(key.Time, widen(key.Value), key.Ease));
        Tracks.Add(new Track(target, property, bind, widened));
        return this;
    }
}
