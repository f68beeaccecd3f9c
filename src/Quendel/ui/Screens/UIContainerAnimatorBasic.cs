/// <summary>Plays the named show and hide states; the clips' finish events complete the transition.</summary>
public sealed class UIContainerAnimatorBasic : UIContainerAnimatorBase
{
    public enum ContainerAnimationEventType
    {
        None = 0,
        ShowFinish = 1,
        HideFinish = 2,
    }

    /// <summary>
    /// Indexed by the number of PivotType, so the order must follow that enum; UIContainerClips
    /// builds states under the same names.
    /// </summary>
    private static readonly string[] ShowStates = ["Show", "Show_Top", "Show_Middle", "Show_Bottom"];
    private static readonly string[] HideStates = ["Hide", "Hide_Top", "Hide_Middle", "Hide_Bottom"];

    public Animator? _animator;
    public PivotType _pivotType;

    public Action? OnShowFinishCallback;
    public Action? OnHideFinishCallback;

    public override void Show(ContainerAnimationArgs args)
    {
        // Forgets the callbacks of an interrupted transition, so a late finish event cannot report
        // it as completed.
        OnShowFinishCallback = null;
        OnHideFinishCallback = null;
        SetRootActive(true);
        var state = StateName(ShowStates);
        if (args.Instant)
        {
            // Normalised time 1 jumps to the end of the state; the callback is invoked here
            // instead of waiting for the finish event.
            _animator?.Play(state, 0, 1f);
            args.Callback?.Invoke();
            return;
        }
        OnShowFinishCallback = args.Callback;
        _animator?.Play(state, 0, 0f);
    }

    public override void Hide(ContainerAnimationArgs args)
    {
        OnShowFinishCallback = null;
        OnHideFinishCallback = null;
        var state = StateName(HideStates);
        if (args.Instant)
        {
            _animator?.Play(state, 0, 1f);
            // The root goes off before the callback, so the container becomes IsClosed only once
            // nothing is shown.
            SetRootActive(false);
            args.Callback?.Invoke();
            return;
        }
        OnHideFinishCallback = args.Callback;
        _animator?.Play(state, 0, 0f);
    }

    public void OnScreenAnimationEvent(ContainerAnimationEventType type)
    {
        switch (type)
        {
            case ContainerAnimationEventType.ShowFinish:
            {
                // The field is emptied before the call, because a callback that starts another
                // transition may store a new one there, which clearing afterwards would lose.
                var callback = OnShowFinishCallback;
                OnShowFinishCallback = null;
                callback?.Invoke();
                break;
            }
            case ContainerAnimationEventType.HideFinish:
            {
                SetRootActive(false);
                var callback = OnHideFinishCallback;
                OnHideFinishCallback = null;
                callback?.Invoke();
                break;
            }
        }
    }

    // Animation events pass enums as their number.
    private void OnScreenAnimationEvent(int type) => OnScreenAnimationEvent((ContainerAnimationEventType)type);

    /// <summary>
    /// A number outside 0 to 3 falls back to the plain state: Bottom (3) gives "Hide_Bottom" from
    /// HideStates, while 7 would give "Hide".
    /// </summary>
    private string StateName(string[] names) => (int)_pivotType is >= 0 and <= 3 ? names[(int)_pivotType] : names[0];

    private void SetRootActive(bool active) => Container?.Root?.gameObject.SetActive(active);
}
