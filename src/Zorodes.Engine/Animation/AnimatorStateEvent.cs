namespace Zorodes.Engine.Animation;

/// <summary>What a state-enter or state-exit listener receives.</summary>
public readonly record struct AnimatorStateEvent(Animator animator, AnimatorStateInfo stateInfo, int layerIndex);
