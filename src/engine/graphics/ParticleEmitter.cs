/*
 * Simulates short-lived particles in world coordinates and draws each as a turned, tinted sprite.
 * Play only notes a burst and a running time; Advance, run after each frame, moves and ages the
 * particles, drops the expired and then adds those owed. Draw reads the same list and changes
 * nothing in it.
 */
using System.Runtime.InteropServices;

namespace Zelvor.Engine;

/// <summary>Throws out particles, which then live in the world wherever the emitter goes.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private const float WarmingStep = 0.1f;
    private const float SwaysPerSecond = 0.3f;

    private readonly List<Particle> particles = [];
    private float secondsLeft;
    /// <summary>
    /// Births due but not yet made, fractions included, so a low rate adds up over short steps: 5 a
    /// second earns 0.5 in a step of 0.1, and one is born every second step.
    /// </summary>
    private float owed;
    private int burstsOwed;

    /// <summary>Plays by itself whenever it begins to run.</summary>
    public bool AutoPlay { get; init; } = true;

    public bool IsEmitting => burstsOwed > 0 || (secondsLeft > 0 && style.Rate > 0);

    public int Count => particles.Count;

    /// <summary>Begins to emit. The burst leaves later in the frame, from wherever the emitter has been put by then.</summary>
    public void Play()
    {
        burstsOwed++;
        secondsLeft = style.Duration;
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop() => (secondsLeft, burstsOwed) = (0, 0);

    internal override void Draw(DrawList list, Matrix3x2 worldToScreen)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var share = particle.Age / particle.Life;
            var half = new Vector2(particle.Size * style.SizeOverLife.At(share) / 2);
            // The swing shifts only the drawn place, not Position, so it does not build up from
            // frame to frame.
            var swing = style.Sway * MathF.Sin(MathF.Tau * (particle.Phase + (particle.Age * SwaysPerSecond)));
            var place = new Rotation(particle.Angle).Matrix with { Translation = particle.Position + new Vector2(swing, 0) };
            var colour = (particle.Colour * Tint).Faded(style.OpacityOverLife.At(share));
            list.AddRect(style.Sprite, Rect.Unit, new Rect(-half, half), place * worldToScreen, colour, Blend);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (!AutoPlay)
            return;

        // Must come before the warming steps, which would otherwise have no burst or time to emit
        // from.
        Play();
        for (var warmed = 0f; style.Prewarm && warmed < style.Life.Max; warmed += WarmingStep)
            Advance(WarmingStep);
    }

    protected internal override void AfterFrame() => Advance(Time.Delta);

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
    }

    private void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // Dividing lets a positive drag slow a particle without ever turning it back, however
            // long the step: a drag of 2 over 0.5 seconds halves the velocity.
            particle.Velocity = (particle.Velocity + (style.Gravity * seconds)) / (1 + (style.Drag * seconds));
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        // Removal and birth wait for the loop to end, as the list must not change size while its
        // span is in use.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        // The clamp counts only the part of the step for which the rate still holds: with 0.04
        // seconds left, a step of 0.1 earns 0.04 seconds' worth.
        owed += (burstsOwed * style.Burst) + (style.Rate * Math.Clamp(secondsLeft, 0, seconds));
        burstsOwed = 0;
        secondsLeft -= seconds;
        for (; owed >= 1; owed--)
            particles.Add(Born(Stage.Decoration));
    }

    /// <summary>
    /// The owner's transform is applied once, here, so moving the emitter later leaves the particle
    /// alone.
    /// </summary>
    private Particle Born(Chance chance) => new()
    {
        Position = Owner.ToWorld(style.Area * new Vector2(chance.Range(-0.5f, 0.5f), chance.Range(-0.5f, 0.5f))),
        Velocity = Vector2.TransformNormal(Maths.Direction(style.Direction.Draw(chance)), Owner.Matrix)
            * style.Speed.Draw(chance),
        Life = style.Life.Draw(chance),
        Size = style.Size.Draw(chance) * MathF.Abs(Owner.Scale.Y),
        Angle = style.Angle.Draw(chance),
        Spin = style.Spin.Draw(chance),
        Phase = chance.Range(0f, 1f),
        Colour = chance.Pick(style.Colours),
    };

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin, Phase;
        public Colour Colour;
    }
}
