namespace Zelvor.Content;

/// <summary>Puts the places in a level where someone speaks to the hero as he walks by.</summary>
public static class TalkPlacement
{
    /// <summary>The zone that the hero walks into, as wide as a few steps and as tall as a jump.</summary>
    private static readonly Vector2 Zone = new(3, 6);

    extension(Stretch stretch)
    {
        /// <summary>Opens a dialogue box of those lines of the dialogue table when the hero first walks past that share of the stretch.</summary>
        public Stretch Talk(float at, params string[] keys) => stretch.Talk(at, null, "", keys);

        /// <summary>The same, setting that trigger on the speaker's animator as the talk begins.</summary>
        public Stretch Talk(float at, Animator? speaker, string trigger, params string[] keys)
        {
            var scene = stretch.Level.Scene;
            var foot = stretch.At(at);
            var box = LevelTalkBox.Build(scene, $"CanvasFalas{MathF.Round(foot.X)}", keys);
            var zone = scene.Add("FalaNaFase", foot.X, foot.Y + (Zone.Y / 2));
            zone.Add(new BoxCollider { Size = Zone, IsTrigger = true });
            zone.Add(new FalaNaFase { canvasFalas = box.Owner, animPersonagem = speaker, triggerNameAnim = trigger });
            return stretch.Spot("talk", at);
        }
    }
}
