namespace Buttons;

/// <summary>The cross that closes a popup.</summary>
public class CloseCrossButton : ObservedButton
{
}
