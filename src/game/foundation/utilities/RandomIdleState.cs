namespace Zelvor.Game;

/// <summary>Picks one of two idles each time its state machine is entered.</summary>
public sealed class RandomIdleState : IStateMachineHook
{
    public void OnStateMachineEnter(Animator animator) => animator.Set("IdleIndex", animator.Owner.Stage.Random.Range(0, 2));
}
