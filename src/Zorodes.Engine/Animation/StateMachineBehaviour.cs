namespace Zorodes.Engine.Animation;

/// <summary>
/// Script attached to a controller state. Each animator gets its own instance (made by the factory given to
/// AddStateMachineBehaviour), so fields may hold per-object data.
/// </summary>
public abstract class StateMachineBehaviour
{
    /// <summary>The update the state starts playing, before its time-0 events.</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>Every update the state plays, except the one it was entered in.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>The update the state stops playing: at once for Play and instant transitions, at the end of a cross-fade otherwise.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
