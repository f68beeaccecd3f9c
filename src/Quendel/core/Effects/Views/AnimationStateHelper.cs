namespace Effects.Views;

/// <summary>Target of clip events that forwards them to two authored lists.</summary>
public class AnimationStateHelper : MonoBehaviour
{
    public List<Action> OnAnimationStart = new();
    public List<Action> OnAnimationEnd = new();

    public void AnimationStart()
    {
        foreach (var action in OnAnimationStart.ToArray()) action();
    }

    public void AnimationEnd()
    {
        foreach (var action in OnAnimationEnd.ToArray()) action();
    }
}
