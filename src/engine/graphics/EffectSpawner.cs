/*
 * Turns each request to play an effect into a showing, which waits out its delay, spawns a copy of
 * the template, moves it and finally destroys it. Play advances a new showing at once, so one
 * without delay appears within that call. Later progress depends on Advance being called, which
 * also drops the finished showings.
 */
namespace Zelvor.Engine;

/// <summary>Plays the game's named effects at a position.</summary>
public sealed class EffectSpawner
{
    private readonly Stage stage;
    private readonly Dictionary<string, Effect> effects;
    private readonly List<Showing> showings = [];

    internal EffectSpawner(Stage stage)
    {
        this.stage = stage;
        // Throws if two effects share a template name.
        effects = stage.Game.Effects.ToDictionary(effect => effect.Template.Name);
    }

    /// <param name="parent">The effect moves with this object for as long as it exists, and outlives it.</param>
    public void Play(string name, Vector3 position, float delay = 0, bool flipped = false, SceneObject? parent = null)
    {
        if (!effects.TryGetValue(name, out var effect))
        {
            Log.Error($"there is no effect named \"{name}\"");
            return;
        }

        var showing = new Showing(effect, stage.Time.Now + delay, flipped, parent, position);
        showings.Add(showing);
        showing.Advance(stage);
    }

    internal void Advance()
    {
        // Counting by index lets a showing be appended during the loop, which would make a foreach
        // throw.
        for (var i = 0; i < showings.Count; i++)
            showings[i].Advance(stage);
        showings.RemoveAll(static showing => showing.IsOver);
    }

    /// <summary>
    /// Delayed effects will now never appear; copies already spawned are not destroyed here.
    /// </summary>
    internal void Clear() => showings.Clear();

    private sealed class Showing(Effect effect, double begins, bool flipped, SceneObject? parent, Vector3 position)
    {
        private readonly Vector3 fromParent = position - (parent?.Position ?? default);
        private SceneObject? copy;

        public bool IsOver { get; private set; }

        public void Advance(Stage stage)
        {
            // Runs during the delay too, so the copy appears where the parent has got to. Once the
            // parent is gone, the last position stands.
            if (parent.Exists())
                position = parent.Position + fromParent;
            if (stage.Time.Now < begins)
                return;

            copy ??= stage.Scene.Spawn(effect.Template, position, flipped ? Rotation.Turned : null);
            copy.Position = position;
            // Counted from the due time, not from the spawn: played at 10 with a delay of 0.5 and
            // lasting 2, it ends at 12.5 even if it spawned late.
            IsOver = stage.Time.Now >= begins + effect.Seconds;
            if (IsOver)
                copy.Destroy();
        }
    }
}
