using Localization.Interfaces;
using Overlay.Data;
using Overlay.Views;

/// <summary>The overlay root over every screen; for now it carries the quick message only.</summary>
public sealed class OverlayUI
{
    public const string ButtonKey = "PopupInfo/modal.ok";

    private static readonly InstanceHolder<OverlayUI> _instance = new();

    private readonly ILocalization _localization;
    private QuickMessageScreen? _quickMessage;

    public OverlayUI(ILocalization localization)
    {
        _localization = localization;
        _instance.Set(this);
    }

    public static OverlayUI? Instance => _instance.Value;

    /// <summary>Built on first use, so a headless boot that shows no message builds no view.</summary>
    public QuickMessageScreen QuickMessage => _quickMessage ??= QuickMessageScreen.Create(_localization.Get(ButtonKey));

    public void ShowQuickMessage(QuickMessageScreenArgs args) => QuickMessage.Show(args);
}
