namespace LayoutWidgets.Views;

/// <summary>Plays the opening state once its screen has opened and freezes the pose when it starts closing.</summary>
public class BaseScreenAnimator : MonoBehaviour
{
    public UIScreen? targetScreen;
    public Animator? animator;
    public string openAnimation = "open";

    private UIScreen? _subscribed;

    // Subscribed on start so references authored after the component was added are seen.
    protected override void Start()
    {
        if (targetScreen is null)
        {
            Log.Warning("[BaseScreenAnimator] Target screen is missing.");
            return;
        }
        _subscribed = targetScreen;
        _subscribed.OnEvent += OnScreenEvent;
    }

    protected override void OnDestroy()
    {
        if (_subscribed is not null) _subscribed.OnEvent -= OnScreenEvent;
        _subscribed = null;
    }

    private void OnScreenEvent(ScreenEvent e)
    {
        if (animator is null) return;
        switch (e.type)
        {
            case ScreenEventType.AfterOpen:
                animator.enabled = true;
                animator.Play(openAnimation, 0, 0f);
                break;
            case ScreenEventType.BeforeClose:
                animator.enabled = false;
                break;
        }
    }
}
