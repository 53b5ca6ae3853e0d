namespace Zelvor.Engine;

/// <summary>The keyframes of one property of one thing.</summary>
/// <param name="Target">With <paramref name="Property"/>, tells which tracks of different clips move the same thing.</param>
/// <param name="Bind">Makes the channel, taking the property's present value as its rest.</param>
internal sealed record Track(object Target, string Property, Func<Channel> Bind, Keyframe<Vector4>[] Keys)
{
    public Vector4 At(float time)
    {
        var (from, to, share) = Keyframe<Vector4>.Around(Keys, time);
        return Vector4.Lerp(from, to, share);
    }
}

/// <summary>An animated property: its value when no clip moves it, and the way to set it.</summary>
internal readonly record struct Channel(Vector4 Rest, Action<Vector4> Write);

/// <summary>The sprites that one thing shows in turn. They cannot be blended, so they are no channel.</summary>
internal sealed record SpriteTrack(IPictured Target, Keyframe<Sprite?>[] Keys);

/// <summary>A moment of a clip at which it calls the game.</summary>
internal sealed record ClipEvent(float Time, Action Action, bool EvenIfCutShort);
