namespace HardUpdate.Implementations;

/// <summary>The blocking update message: it stays up until its button, which opens a store page, is pressed.</summary>
public sealed class HardUpdateMessage(OverlayUI overlay, ILocalization localization)
{
    public void Show(string storePage)
    {
        overlay.ShowQuickMessage(new QuickMessageScreenArgs
        {
            text = localization.Get(HardUpdateLinks.UpdateTextKey),
            type = QuickMessageType.Info,
            autoHide = false,
            buttonAction = () => Application.OpenURL(storePage),
        });
    }
}
