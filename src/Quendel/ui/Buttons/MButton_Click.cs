/*
 * Turns a pointer click into three rounds of callbacks. OnClick first checks that the button can
 * interact and that the release stayed near the press, then runs the main action, the watchers and
 * the additional actions, in that order. Init and Refresh pass the main action through Bind with
 * the new data before the base class handles it.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Buttons;

/// <summary>A tap button; a release far from the press is a drag and clicks nothing.</summary>
public class MButton_Click : MButton
{
    public event Action? OnClickEvent;
    public event Action? OnAdditionalClickEvent;

    /// <summary>Every accepted click, for watchers that must not replace the button's own action.</summary>
    public event Action? Clicked;

    public void OnClickSet(Action? action) => OnClickEvent = action;

    public void OnClickAdd(Action action, bool oneTime = false)
    {
        OnClickEvent += action;
        if (oneTime) actionsToRemove.Add(action);
    }

    public void OnClickRemove(Action action) => OnClickEvent -= action;

    public void AdditionalOnClickSet(Action? action) => OnAdditionalClickEvent = action;

    public override void Init(MButtonData data)
    {
        OnClickEvent = Bind(OnClickEvent, data, true);
        base.Init(data);
    }

    public override void Refresh(MButtonData data)
    {
        OnClickEvent = Bind(OnClickEvent, data, false);
        base.Refresh(data);
    }

    public override void SetBackgroundColor(Color c)
    {
        if (buttonFaceImage is not null) SetAndUpdateChildGraphics(buttonFaceImage, c);
        else base.SetBackgroundColor(c);
    }

    protected override void OnClick(PointerEventData eventData)
    {
        if (!CanInteract() || !interactable) return;
        // The limit grows with the screen: a maximum dimension of 1920 allows 48 units of travel,
        // and exactly 48 still clicks.
        if (Vector2.Distance(eventData.position, startPressPosition) > 0.025f * UIUtils.ScreenMaxDimension()) return;
        OnClickEvent?.Invoke();
        Clicked?.Invoke();
        OnAdditionalClickEvent?.Invoke();
        // Additional actions last for one accepted click; the main action persists except for what
        // DropOneTimeActions takes out.
        OnAdditionalClickEvent = null;
        OnClickEvent = DropOneTimeActions(OnClickEvent);
    }
}
