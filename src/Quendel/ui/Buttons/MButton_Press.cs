/*
 * Runs one set of actions when the pointer goes down and another when it comes up. Both handlers
 * let the base class act first, then require IsNearPress before they invoke their event and drop
 * its one-time actions. Init and Refresh bind the press action to the button data; release actions
 * come in through the OnUnpress methods.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Buttons;

/// <summary>Separate actions for press and release.</summary>
public class MButton_Press : MButton
{
    public event Action? OnPressEvent;
    public event Action? OnUnpressEvent;

    public void OnPressSet(Action? action) => OnPressEvent = action;

    public void OnPressAdd(Action action, bool oneTime = false)
    {
        OnPressEvent += action;
        if (oneTime) actionsToRemove.Add(action);
    }

    public void OnPressRemove(Action action) => OnPressEvent -= action;

    public void OnUnpressSet(Action? action) => OnUnpressEvent = action;

    public void OnUnpressAdd(Action action, bool oneTime = false)
    {
        OnUnpressEvent += action;
        // Press and release share the actionsToRemove list, so a one-time action is recorded there
        // without saying which event it belongs to.
        if (oneTime) actionsToRemove.Add(action);
    }

    public void OnUnpressRemove(Action action) => OnUnpressEvent -= action;

    public override void Init(MButtonData data)
    {
        OnPressEvent = Bind(OnPressEvent, data, true);
        base.Init(data);
    }

    public override void Refresh(MButtonData data)
    {
        OnPressEvent = Bind(OnPressEvent, data, false);
        base.Refresh(data);
    }

    public override void SetBackgroundColor(Color c)
    {
        if (buttonFaceImage is null)
        {
            base.SetBackgroundColor(c);
            return;
        }
        SetAndUpdateChildGraphics(buttonFaceImage, c);
        // The image behind the face gets the same colour at 70% brightness with its alpha kept:
        // (1, 0.5, 0.2) becomes (0.7, 0.35, 0.14).
        SetAndUpdateChildGraphics(buttonImage, new Color(c.r * 0.7f, c.g * 0.7f, c.b * 0.7f, c.a));
    }

    protected override void OnDown(PointerEventData eventData)
    {
        base.OnDown(eventData);
        if (!IsNearPress(eventData)) return;
        OnPressEvent?.Invoke();
        OnPressEvent = DropOneTimeActions(OnPressEvent);
    }

    protected override void OnUp(PointerEventData eventData)
    {
        base.OnUp(eventData);
        if (!IsNearPress(eventData)) return;
        OnUnpressEvent?.Invoke();
        OnUnpressEvent = DropOneTimeActions(OnUnpressEvent);
    }

    /// <summary>
    /// Also covers interactability, so a button disabled during the press runs no release action.
    /// The distance limit is inclusive: 48 units for a maximum dimension of 1920.
    /// </summary>
    private bool IsNearPress(PointerEventData e) =>
        CanInteract() && interactable
        && Vector2.Distance(e.position, startPressPosition) <= 0.025f * UIUtils.ScreenMaxDimension();
}
