namespace Zelvor.Content;

/// <summary>The small endless movements that keep a picture alive.</summary>
public static class Motions
{
    private const int KeysPerSwing = 16;

    /// <summary>Rocks the object about its pivot, that many degrees each way.</summary>
    /// <param name="phase">The share of a swing already done at the start, so that neighbours do not move as one.</param>
    public static SceneObject Sway(this SceneObject piece, float degrees, float seconds, float phase = 0) =>
        piece.Playing(new Clip(seconds, loop: true).Turn(piece, Swing(seconds, phase, wave => degrees * wave)));

    /// <summary>Floats the object to and fro, that far each way.</summary>
    public static SceneObject Drift(this SceneObject piece, Vector2 reach, float seconds, float phase = 0) =>
        piece.Playing(new Clip(seconds, loop: true).Move(piece, Swing(seconds, phase, wave => reach * wave)));

    /// <summary>Dims what the object draws to a share of its opacity and brightens it again.</summary>
    public static SceneObject Pulse(this SceneObject piece, float dimmest, float seconds, float phase = 0)
    {
        var sprite = piece.Get<Renderer>();
        var keys = Swing(seconds, phase, wave => sprite.Colour.Faded(Maths.Lerp(dimmest, 1, (wave + 1) / 2)));
        return piece.Playing(new Clip(seconds, loop: true).Tint(sprite, keys));
    }

    public static SceneObject Playing(this SceneObject piece, Clip clip)
    {
        piece.Add(Animator.Playing(clip));
        return piece;
    }

    /// <summary>The keyframes of one period of a sine wave, whose value runs from -1 to 1.</summary>
    private static Keyframe<T>[] Swing<T>(float seconds, float phase, Func<float, T> valueAt) =>
    [
        .. Enumerable.Range(0, KeysPerSwing + 1)
            .Select(i => (float)i / KeysPerSwing)
            .Select(share => new Keyframe<T>(share * seconds, valueAt(MathF.Sin(MathF.Tau * (share + phase))), Ease.Linear)),
    ];
}
