/*
 * Shows an enemy's profile and reports when it closes. Draw opens the screen and stores the
 * callback, a click calls Show(false), and OnHide runs the callback.
 */
namespace ZorodeScreens.Views;

/// <summary>An enemy's profile card over the board until the player taps it; the callback given with the card runs once.</summary>
public class EnemyScreen : UIScreen
{
    public const string OpenState = "open";

    public Animator? animator;
    public UIEventsListener? clickListener;

    public Profile.Views.ProfileDrawer? profileDrawer;

    public Action? OnHideCallback;

    private readonly Action<PointerEventData> _onClick;

    public EnemyScreen() => _onClick = _ => Show(false);

    public void Draw(ZorodeProfileData data, Action? callback)
    {
        Show(true);
        profileDrawer?.Draw(data);
        OnHideCallback = callback;
    }

    public override void Init()
    {
        base.Init();
        if (clickListener is not null) clickListener.OnClickEvent += _onClick;
    }

    public override void OnShow()
    {
        base.OnShow();
        if (animator is null) return;
        animator.enabled = true;
        // Starts at time 0, so the opening plays from the beginning on each show.
        animator.Play(OpenState, 0, 0f);
    }

    public override void OnHide()
    {
        base.OnHide();
        var callback = OnHideCallback;
        // Cleared before the call, so a second OnHide finds null and a callback stored during the
        // call is not wiped.
        OnHideCallback = null;
        callback?.Invoke();
        if (animator is not null) animator.enabled = false;
    }
}
