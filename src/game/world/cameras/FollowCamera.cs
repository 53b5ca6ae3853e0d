using System.Diagnostics.CodeAnalysis;

namespace Zelvor.Game;

/// <summary>What the level cameras that chase a target share: whom they follow, at which moment, and how fast.</summary>
public abstract class FollowCamera : Component
{
    /// <summary>The moment at which the camera takes its step after the target.</summary>
    public enum UpdateType
    {
        PhysicsStep,
        AfterFrame,

        /// <summary>Only when <see cref="ManualUpdate"/> is called.</summary>
        Manual,
    }

    /// <summary>Looks for a new target whenever the one it has is gone or switched off.</summary>
    public bool m_AutoTargetPlayer = true;

    public UpdateType m_UpdateType;

    /// <summary>Times the frame's time, the share of the way left that a step covers; never more than all of it.</summary>
    public float m_MoveSpeed = 3;

    /// <summary>The hero, found by his tag at start.</summary>
    public SceneObject? jogador;

    protected SceneObject? m_Target;

    public SceneObject? Target => m_Target;

    /// <summary>The tag of an object that, when one is about, becomes the target.</summary>
    protected virtual string PlayerTag => "Player";

    /// <summary>Whether the camera takes its steps at all.</summary>
    protected virtual bool MayFollow => true;

    public virtual void SetTarget(SceneObject? newTransform) => m_Target = newTransform;

    public void FindAndTargetPlayer()
    {
        if (Scene.Tagged(PlayerTag).FirstOrDefault() is { } player)
            SetTarget(player);
    }

    public void ManualUpdate() => Update(UpdateType.Manual);

    /// <summary>One step of the camera's own way of following.</summary>
    protected abstract void FollowTarget(float deltaTime);

    protected override void OnStart()
    {
        jogador = FollowRules.FindHero(Scene);
        m_Target = jogador;
        if (m_AutoTargetPlayer)
            FindAndTargetPlayer();
    }

    protected override void OnStep() => Update(UpdateType.PhysicsStep);

    protected override void AfterFrame() => Update(UpdateType.AfterFrame);

    /// <summary>Whether a time-driven step can be taken: the game is not paused and there is something to follow.</summary>
    [MemberNotNullWhen(true, nameof(m_Target))]
    protected bool CanChase(float deltaTime) => deltaTime > 0 && m_Target.Exists();

    /// <summary>A step from where the camera is towards a goal, at the camera's speed.</summary>
    protected float Chase(float from, float to, float deltaTime) => Maths.Lerp(from, to, m_MoveSpeed * deltaTime);

    private void Update(UpdateType phase)
    {
        if (m_AutoTargetPlayer && !(m_Target.Exists() && m_Target.IsActive))
            FindAndTargetPlayer();
        if (phase == m_UpdateType && MayFollow)
            FollowTarget(Time.Delta);
    }
}
