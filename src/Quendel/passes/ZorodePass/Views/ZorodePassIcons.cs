namespace ModalPopup.Implementations.Views;

/// <summary>Icon ids the pass popups draw.</summary>
public static class ZorodePassIcons
{
    public const string Lock = "icons/calendar/lock";
}
