/*
 * Fires its action at once on press and then again from Update at shrinking intervals while the
 * state stays Pressed. OnDown creates the timer that Update ticks, so a new press starts from the
 * full delay again. Init and Refresh rebind the action before the base class sees the data.
 */
namespace Buttons;

/// <summary>Acts on press, then repeats while held at intervals scaled by <see cref="clickDelayFactor"/> each time.</summary>
public class MButton_Hold : MButton
{
    public float clickDelay = 0.5f;
    public float clickDelayFactor = 0.8f;
    public MTimer? timer;

    public event Action? OnHoldEvent;

    public void OnHoldSet(Action? action) => OnHoldEvent = action;

    public void OnHoldAdd(Action action) => OnHoldEvent += action;

    public void OnHoldRemove(Action action) => OnHoldEvent -= action;

    public void Click() => OnHoldEvent?.Invoke();

    public override void Init(MButtonData data)
    {
        OnHoldEvent = Bind(OnHoldEvent, data, true);
        base.Init(data);
    }

    public override void Refresh(MButtonData data)
    {
        OnHoldEvent = Bind(OnHoldEvent, data, false);
        base.Refresh(data);
    }

    protected override void OnDown(PointerEventData eventData)
    {
        if (!CanInteract() || !interactable) return;
        startPressPosition = eventData.position;
        timer = new MTimer(clickDelay, false);
        OnHoldEvent?.Invoke();
        Press();
    }

    protected override void Update()
    {
        if (state != State.Pressed) return;
        // Interactability is checked again here because it can be lost in the middle of a hold,
        // which then ends without a further action.
        if (!interactable || !CanInteract())
        {
            Unpress();
            return;
        }
        if (timer is null) return;
        timer.Tick(Time.deltaTime, out var runOut);
        if (!runOut) return;
        // The timer's own duration shrinks and clickDelay stays as set: with 0.5 and 0.8 the waits
        // are 0.5, 0.4, then 0.32 seconds.
        timer.duration *= clickDelayFactor;
        timer.ResetTimer();
        OnHoldEvent?.Invoke();
    }
}
