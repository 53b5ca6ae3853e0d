namespace Zelvor.Content;

/// <summary>Plays the house reel on real time, so that a paused level does not stop it, and says how it ended.</summary>
public sealed class ReelPlayer : Component
{
    /// <summary>Real seconds over which one picture gives way to the next, and the reel fades in.</summary>
    private const float Blend = 0.6f;

    /// <summary>How much of the volume the scene's own music keeps while the reel plays.</summary>
    private const float QuietMusic = 0.25f;

    /// <summary>Real seconds at the end in which the reward is told as earned, over the game's name.</summary>
    private const float Earned = 1.2f;

    private readonly List<(Voice Voice, float Volume)> quieted = [];
    private float elapsed;
    private bool ended;

    public required Action<AdvertResult> Ended { get; init; }

    public required IReadOnlyList<ReelShot> Shots { get; init; }

    public required float ShotSeconds { get; init; }

    public required UiGroup Group { get; init; }

    public required Image Title { get; init; }

    public required Label Caption { get; init; }

    public required Label Countdown { get; init; }

    public required Image Progress { get; init; }

    public required Button Skip { get; init; }

    public required Voice Jingle { get; init; }

    private float Length => ShotSeconds * Shots.Count;

    /// <summary>Takes the reel away and says how it ended; only the first ending counts.</summary>
    public void End(AdvertResult result)
    {
        if (ended)
            return;

        ended = true;
        foreach (var (voice, volume) in quieted.Where(quiet => quiet.Voice.Exists()))
            voice.Volume = volume;
        Owner.Destroy();
        Ended(result);
    }

    protected override void OnStart()
    {
        foreach (var voice in Scene.FindAll<Voice>().Where(voice => voice.Loop && voice.IsPlaying))
        {
            quieted.Add((voice, voice.Volume));
            voice.Volume *= QuietMusic;
        }

        Jingle.Play();
        Skip.Focus();
        Show();
    }

    protected override void OnFrame()
    {
        if (ended)
            return;

        if (Input[Key.Escape].Pressed || Input[PadButton.B].Pressed)
        {
            End(AdvertResult.Skipped);
            return;
        }

        elapsed += Time.RealDelta;
        if (elapsed >= Length)
        {
            End(AdvertResult.Finished);
            return;
        }

        Show();
    }

    /// <summary>A reel taken away with its scene has not been watched.</summary>
    protected override void OnDestroy() => End(AdvertResult.Failed);

    private void Show()
    {
        Group.Opacity = Maths.Clamp01(elapsed / Blend);
        var current = Math.Min((int)(elapsed / ShotSeconds), Shots.Count - 1);
        for (var i = 0; i < Shots.Count; i++)
            Place(Shots[i], (elapsed - (i * ShotSeconds)) / ShotSeconds);

        // The caption fades with its picture, a little after it comes and a little before it goes.
        var within = elapsed - (current * ShotSeconds);
        var last = current == Shots.Count - 1;
        Caption.Text = TT_Manager.GetTextoTraduzido(Shots[current].CaptionKey, TT_Manager.TextoTraduzidoType.Menus);
        Caption.Colour = Kit.Cream.Faded(Maths.Clamp01(Math.Min((within - 0.2f) / 0.4f, last ? 1 : (ShotSeconds - within) / 0.4f)));
        Title.Colour = Colour.White.Faded(last ? Maths.Clamp01((within - 0.3f) / 0.7f) : 0);
        Title.Owner.LocalScale = new Vector3(last ? 0.9f + (0.1f * OutOf(Maths.Clamp01(within / 1.2f))) : 0.9f);

        var left = (int)MathF.Ceiling(Length - Earned - elapsed);
        Countdown.Text = left > 0
            ? string.Format(TT_Manager.Culture, TT_Manager.GetTextoTraduzido("ad_reward_in", TT_Manager.TextoTraduzidoType.Menus), left)
            : TT_Manager.GetTextoTraduzido("ad_reward_now", TT_Manager.TextoTraduzidoType.Menus);
        Progress.Fill = elapsed / Length;
    }

    /// <summary>A picture at that part of its own time: fading in over the one before it, drifting, and zooming.</summary>
    private void Place(ReelShot shot, float t)
    {
        var picture = shot.Picture!;
        var blend = Blend / ShotSeconds;
        var isLast = shot == Shots[^1];
        picture.Colour = Colour.White.Faded(t < 0 ? Maths.Clamp01((t + blend) / blend) : t <= 1 || isLast ? 1 : 0);

        var along = Maths.Clamp01(t);
        along = along * along * (3 - (2 * along));
        var zoom = shot.ZoomFrom + ((shot.ZoomTo - shot.ZoomFrom) * along);
        picture.Owner.LocalScale = new Vector3(zoom, zoom, 1);
        picture.Owner.LocalPosition = new Vector3(Vector2.Lerp(shot.From, shot.To, along), 0);
    }

    /// <summary>Fast at first, settling at the end.</summary>
    private static float OutOf(float t) => 1 - ((1 - t) * (1 - t));
}
