namespace Zelvor.Content;

/// <summary>Puts the swamp's monkeys over a level's walk, hanging from vines until the hero comes under them.</summary>
public static class SwampFoePlacement
{
    /// <summary>
    /// The hero sets it off this far to either side of it: at a walk he is under it as it lands, and one who stops at its
    /// screech is still out of its reach.
    /// </summary>
    private const float WatchReach = 7;

    /// <summary>Seconds between its screech and its letting go.</summary>
    private const float Screech = 0.35f;

    /// <summary>Its vine reaches from its tail up beyond the top of the view.</summary>
    private const float VineLength = 14;

    /// <summary>Where its tail holds the vine, over the foot of a hanging monkey.</summary>
    internal static readonly Vector2 Grip = new(0.3f, 3.6f);

    extension(Stretch stretch)
    {
        /// <summary>A monkey hanging that high over the ground at that share of the stretch, which drops when the hero comes near.</summary>
        public Stretch HangingMonkey(float at, float up = 6)
        {
            var ground = stretch.At(at);
            var scene = stretch.Level.Scene;
            var foe = scene.Spawn(Creatures.HangingMonkey, new Vector3(ground.Up(up), 0));
            scene.Spawn(SwampMonkey.Vine(VineLength), new Vector3(ground.Up(up) + Grip, 0.1f));

            var watch = scene.Add("monkey watch", ground.X, ground.Y);
            watch.Add(new BoxCollider { Size = new Vector2(2 * WatchReach, up), Offset = new Vector2(0, up / 2), IsTrigger = true });
            watch.Add(new ZelvorTriggerEvent
            {
                ativaTrigger = foe.Get<IA_Ig11_Macaco>().ViuZelvor,
                destrutivel = true,
                delayActivation = Screech,
                somAtiva = SwampFoeSounds.MonkeyScreech,
            });
            return stretch.Spot(Creatures.HangingMonkey.Name, at);
        }
    }
}
