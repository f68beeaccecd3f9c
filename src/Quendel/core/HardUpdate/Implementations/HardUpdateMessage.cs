using HardUpdate.Data;
using Localization.Interfaces;
using Overlay.Data;

namespace HardUpdate.Implementations;

/// <summary>The blocking update message: it stays up until its button, which opens a store page, is pressed.</summary>
public sealed class HardUpdateMessage
{
    private readonly OverlayUI _overlay;
    private readonly ILocalization _localization;

    public HardUpdateMessage(OverlayUI overlay, ILocalization localization)
    {
        _overlay = overlay;
        _localization = localization;
    }

    public void Show(string storePage)
    {
        _overlay.ShowQuickMessage(new QuickMessageScreenArgs
        {
            text = _localization.Get(HardUpdateLinks.UpdateTextKey),
            type = QuickMessageType.Info,
            autoHide = false,
            buttonAction = () => Application.OpenURL(storePage),
        });
    }
}
