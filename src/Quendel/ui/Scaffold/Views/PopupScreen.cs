namespace Scaffold.Views;

/// <summary>
/// A popup on the screen kit that closes its own way (its controller hears of it, the HUD comes back): Esc closes it
/// that same way while it is open, and so does a tap on its dim. Its buttons are wired once, at start or at the first opening, whichever is first.
/// </summary>
public abstract class PopupScreen : UIScreen
{
    private bool _wired;

    public bool IsOpen => rootIsActive;

    /// <summary>What the popup's close button does.</summary>
    protected abstract void Back();

    /// <summary>Binds the popup's buttons; runs once. A popup wired by its builder has nothing to do here.</summary>
    protected virtual void Wire() { }

    public override bool OnBackKey()
    {
        if (!rootIsActive) return false;
        Back();
        return true;
    }

    /// <summary>A tap on the dim closes the popup the way its close button does, so its controller hears of it.</summary>
    protected override void OnBackdropTap() => Back();

    /// <summary>Wires the buttons if nothing has yet; an opening before the first frame calls it too.</summary>
    protected void WireOnce()
    {
        if (_wired) return;
        _wired = true;
        Wire();
    }

    protected override void Start()
    {
        base.Start();
        WireOnce();
    }
}
