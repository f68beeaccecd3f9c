/*
 * Shows and hides the out-of-tickets block and passes the button's click on as WatchAdClicked. The
 * public Show and Hide can be awaited until their animation ends, while the explicit interface
 * versions start them and return at once. Without an animator both only switch the object on or
 * off.
 */
namespace RewardPopup.Views;

/// <summary>The minigame result popup's block for no attempts left: an advertisement button for another ticket.</summary>
public class EndAttemptsView : MonoBehaviour, Minigames.Interfaces.IMinigameEndAttempts
{
    public static readonly int ShowHash = Animator.StringToHash("Show");
    public static readonly int HideHash = Animator.StringToHash("Hide");

    public MButton_Click? watchAdButton;
    public Image? buttonBackground;
    public Text? buttonText;
    public Animator? animator;
    public AsyncAnimator? asyncAnimator;

    public event Action? WatchAdClicked;

    protected override void Awake()
    {
        // An AsyncAnimator that is already set is kept; with no animator either, the field stays
        // null and animations are skipped.
        if (animator is not null) asyncAnimator ??= new AsyncAnimator(animator);
        watchAdButton?.OnClickSet(() => WatchAdClicked?.Invoke());
    }

    protected override void OnDestroy()
    {
        WatchAdClicked = null;
        base.OnDestroy();
    }

    public async Task Show()
    {
        // Activated first so that the animation plays on an active object.
        gameObject.SetActive(true);
        if (asyncAnimator is not null) await asyncAnimator.PlayAsync(ShowHash, 0, 1f);
    }

    /// <summary>Without effects (or without an animator) the block goes at once; else after its hide animation.</summary>
    public async Task Hide(EWindowEffectsMode mode)
    {
        if (mode == EWindowEffectsMode.WithoutEffects || asyncAnimator is null)
        {
            gameObject.SetActive(false);
            return;
        }
        await asyncAnimator.PlayAsync(HideHash, 0, 1f);
        // The object may have been destroyed during the await, so it is checked before it is
        // touched.
        if (this.IsAlive()) gameObject.SetActive(false);
    }

    public void ChangeStyle(ElementUIStylePreset style)
    {
        var color = style.TryGetColor(EElementUI.Layer3);
        if (buttonBackground is not null) buttonBackground.color = color;
        if (buttonText is not null) buttonText.color = color;
    }

    void Minigames.Interfaces.IMinigameEndAttempts.Show() => Show().Forget();

    /// <summary>
    /// This mode reaches no await, so the block is already inactive when the call returns.
    /// </summary>
    void Minigames.Interfaces.IMinigameEndAttempts.Hide() => Hide(EWindowEffectsMode.WithoutEffects).Forget();

    void Minigames.Interfaces.IMinigameEndAttempts.ChangeStyle(ElementUIStylePreset? style)
    {
        // A null style leaves the present colours.
        if (style is not null) ChangeStyle(style);
    }
}
