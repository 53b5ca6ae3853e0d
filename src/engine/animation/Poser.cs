/*
 * Turns the layers' clips into one value per channel, a channel being one property of one target,
 * and writes it once a frame. The constructor gives every track its channel and binds it; Apply
 * then has each LayerPose sample its clip and fade, lays the results over the rest value in layer
 * order, and shows sprites separately, unblended. It must be built after all states and tracks are
 * added, and applied after the layers have moved on.
 */
namespace Zelvor.Engine;

/// <summary>Blends an animator's layers and writes the result to the pieces, leaving alone whatever no clip moves.</summary>
internal sealed class Poser
{
    private readonly List<Channel> channels = [];
    /// <summary>
    /// For each clip, the channel index of each track, in the order of the clip's tracks.
    /// </summary>
    private readonly Dictionary<Clip, int[]> channelsOfTracks = [];
    private readonly LayerPose[] poses;
    /// <summary>
    /// Lets a channel that no layer moves any more be written once more, which puts it back at
    /// rest.
    /// </summary>
    private readonly bool[] wasMoved;

    /// <summary>What each thing showed before a clip took it over.</summary>
    private readonly Dictionary<IPictured, Sprite?> restSprites = [];

    public Poser(IReadOnlyList<AnimatorLayer> layers)
    {
        Dictionary<(object, string), int> known = [];
        foreach (var clip in layers.SelectMany(layer => layer.Clips).Distinct())
            channelsOfTracks[clip] = [.. clip.Tracks.Select(ChannelOf)];
        // The poses are sized by the channel count, which is final only after the loop above.
        poses = [.. layers.Select(layer => new LayerPose(layer, channels.Count))];
        wasMoved = new bool[channels.Count];

        int ChannelOf(Track track)
        {
            // Clips that move the same property of a target share a channel. Binding reads the
            // rest value, so it must come before the first write.
            if (known.TryAdd((track.Target, track.Property), channels.Count))
                channels.Add(track.Bind());
            return known[(track.Target, track.Property)];
        }
    }

    public void Apply()
    {
        foreach (var pose in poses)
            pose.Sample(channelsOfTracks);

        for (var i = 0; i < channels.Count; i++)
        {
            var (value, moved) = (channels[i].Rest, false);
            foreach (var pose in poses)
            {
                // The layer's value is already multiplied by its weight. Over a 10 from below, a
                // layer a quarter faded in towards 20 holds 5 at weight 0.25, giving 10 * 0.75 + 5
                // = 12.5.
                value = (value * (1 - pose.Now[i].Weight)) + pose.Now[i].Value;
                moved |= pose.Now[i].Weight > 0;
            }

            if (moved || wasMoved[i])
                channels[i].Write(value);
            wasMoved[i] = moved;
        }

        ShowSprites();
    }

    private void ShowSprites()
    {
        // Restoring first lets the loop below record true rest sprites, not those of the last
        // frame's clips.
        foreach (var (target, rest) in restSprites)
            target.Sprite = rest;
        restSprites.Clear();

        foreach (var pose in poses)
        {
            if (pose.Layer.Current?.Clip is not { } clip)
                continue;

            foreach (var track in clip.SpriteTracks)
            {
                // Only the first layer to reach a target records its rest; a later layer overrides
                // the sprite but not the record.
                restSprites.TryAdd(track.Target, track.Target.Sprite);
                track.Target.Sprite = Keyframe<Sprite?>.Around(track.Keys, pose.Layer.ClipTime).From;
            }
        }
    }

    /// <summary>A layer's say on one channel: how much it counts, and its value already multiplied by that.</summary>
    private readonly record struct Say(Vector4 Value, float Weight)
    {
        public Say Towards(Say next, float share) =>
            new(Vector4.Lerp(Value, next.Value, share), float.Lerp(Weight, next.Weight, share));
    }

    private sealed class LayerPose(AnimatorLayer layer, int channelCount)
    {
        /// <summary>The pose at the last change of state. Fading from it stays smooth when a fade is itself cut short.</summary>
        private readonly Say[] left = new Say[channelCount];

        private int entry;

        public AnimatorLayer Layer => layer;

        public Say[] Now { get; } = new Say[channelCount];

        public void Sample(Dictionary<Clip, int[]> channelsOfTracks)
        {
            // Now still holds the last frame's blend here, so it must be copied before it is
            // cleared.
            if (entry != layer.Entries)
                Now.CopyTo(left, 0);
            entry = layer.Entries;

            // A channel the clip does not move stays at weight zero, so the layers below show
            // through.
            Array.Clear(Now);
            if (layer.Current?.Clip is { } clip)
            {
                var (channelOf, time) = (channelsOfTracks[clip], layer.ClipTime);
                for (var i = 0; i < channelOf.Length; i++)
                    Now[channelOf[i]] = new Say(clip.Tracks[i].At(time), 1);
            }

            var share = layer.FadeShare;
            for (var i = 0; share < 1 && i < Now.Length; i++)
                Now[i] = left[i].Towards(Now[i], share);
        }
    }
}
