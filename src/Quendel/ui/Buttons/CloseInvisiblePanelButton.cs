namespace Buttons;

/// <summary>An invisible full-panel catcher that closes a popup on a tap outside its content.</summary>
public class CloseInvisiblePanelButton : ObservedButton
{
}
