namespace Zelvor.Content;

/// <summary>Poses at moments, made into a clip: each piece follows the poses that name it.</summary>
internal sealed class HeroTimeline(float seconds, bool loop = false)
{
    private readonly List<(float Time, HeroPose Pose, Ease Ease)> keys = [];

    public HeroTimeline Key(float time, HeroPose pose, Ease ease = Ease.Smooth)
    {
        keys.Add((time, pose, ease));
        return this;
    }

    /// <summary>Keys a pose at a share of the clip's length, as a cycle is thought of.</summary>
    public HeroTimeline Phase(float share, HeroPose pose, Ease ease = Ease.Smooth) => Key(share * seconds, pose, ease);

    public Clip Clip(IReadOnlyDictionary<string, SceneObject> pieces)
    {
        var ordered = keys.OrderBy(key => key.Time).ToList();
        if (loop && ordered[0].Time > 0)
            ordered.Insert(0, (0, ordered[^1].Pose, ordered[^1].Ease));
        if (loop && ordered[^1].Time < seconds)
            ordered.Add((seconds, ordered[0].Pose, ordered[0].Ease));

        // A piece that a moment leaves out is at rest then, so that it does not hold another moment's pose.
        var clip = new Clip(seconds, loop);
        foreach (var name in ordered.SelectMany(key => key.Pose.Turns.Keys).Distinct())
        {
            // Each turn goes the short way round from the one before.
            var turn = 0f;
            clip.Turn(pieces[name], [
                .. ordered.Select((key, i) =>
                {
                    var wanted = key.Pose.Turns.GetValueOrDefault(name);
                    turn = i == 0 ? wanted : turn + (Maths.WrapAngle(wanted - turn + 180) - 180);
                    return new Keyframe<float>(key.Time, turn, key.Ease);
                }),
            ]);
        }

        foreach (var name in ordered.SelectMany(key => key.Pose.Shifts.Keys).Distinct())
        {
            clip.Move(pieces[name], [
                .. ordered.Select(key => new Keyframe<Vector2>(key.Time, Units(key.Pose.Shifts.GetValueOrDefault(name)), key.Ease)),
            ]);
        }

        return clip;
    }

    private static Vector2 Units(Vector2 pixels) => new(pixels.X / Sprite.PixelsPerUnit, -pixels.Y / Sprite.PixelsPerUnit);
}
