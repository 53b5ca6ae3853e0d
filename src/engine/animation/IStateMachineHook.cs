namespace Zelvor.Engine;

/// <summary>Is told when an animator enters a state machine, in time to decide which of its states will play.</summary>
public interface IStateMachineHook
{
    void OnStateMachineEnter(Animator animator);
}
