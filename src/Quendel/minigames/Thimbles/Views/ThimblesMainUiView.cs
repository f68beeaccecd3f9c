/*
 * Relays presses of the exit button as ExitClicked, and shows the exit control and prompt through
 * their canvas groups, by a fade or cleared at once by Hide.
 */
namespace Thimbles_MiniGame.Views;

/// <summary>The exit control and the prompt to pick a thimble, shared by both thimbles games.</summary>
public class ThimblesMainUiView : MonoBehaviour
{
    public CanvasGroup? _textCanvasGroup;
    public CanvasGroup? _exitButtonCanvasGroup;
    public Button? _exitButton;

    private bool _wired;

    public event Action? ExitClicked;

    protected override void Awake() => Wire();

    /// <summary>
    /// Both the builder and Awake call this; the flag keeps one press from raising ExitClicked
    /// twice. Without a button it stays unwired, so a later call can still succeed.
    /// </summary>
    public void Wire()
    {
        if (_wired || _exitButton is null) return;
        _wired = true;
        _exitButton.onClick.AddListener(OnExit);
    }

    private void OnExit() => ExitClicked?.Invoke();

    public Task ShowChoiceText(bool show) => ThimbleFades.FadeFrames(_textCanvasGroup, show);

    public Task ShowChoiceExitButton(bool show) => ThimbleFades.FadeFrames(_exitButtonCanvasGroup, show);

    public void Hide()
    {
        foreach (var group in new[] { _textCanvasGroup, _exitButtonCanvasGroup })
        {
            if (group is null) continue;
            group.alpha = 0f;
            group.interactable = false;
            group.blocksRaycasts = false;
        }
    }

    protected override void OnDestroy()
    {
        if (_wired) _exitButton?.onClick.RemoveListener(OnExit);
        ExitClicked = null;
    }
}
