/*
 * Builds the consent text from a localized template, shows it in a modal with only a confirm
 * button and waits for the answer. The two documents are embedded as links; a click on one comes
 * back through OnLinkClicked, which opens its address in the browser and reports the outcome as a
 * quick message. The class keeps no record of the consent itself.
 */
namespace Consent.Implementations;

/// <summary>Asks the player to accept the terms of use and the privacy policy; the caller's callback stores the answer.</summary>
public sealed class ShowConsentController(IMiscInfoDataProvider miscInfoDataProvider, ILocalization localization, IModalPopupController modalPopupController,
    [InjectOptional] Lazy<OverlayUI>? overlay = null) : IInitializable
{
    public const string TermsOfUseLinkId = "terms_of_use";
    public const string PrivacyPolicyLinkId = "privacy_policy";
    public const string TermsOfUseKey = "Main/consent.terms_of_use";
    public const string PrivacyPolicyKey = "Main/consent.privacy_policy";
    public const string ConsentTextKey = "Main/consent.text";
    public const string ButtonKey = "Main/consent_agree";
    public const string LinkOpenedKey = "Main/consent.link_opened";
    public const string LinkNotOpenedKey = "Main/consent.link_not_opened";

    private static readonly ServiceForward<ShowConsentController> _instance = new();

    private readonly IMiscInfoDataProvider _miscInfoDataProvider = miscInfoDataProvider;
    private readonly ILocalization _localization = localization;
    private readonly IModalPopupController _modalPopupController = modalPopupController;
    private readonly Lazy<OverlayUI>? _overlay = overlay;

    public static ShowConsentController? Instance => _instance.Value;

    public void Initialize() { }

    /// <summary>Completes once the popup is answered; <paramref name="onButtonPressed"/> runs only on confirmation.</summary>
    public async Task ShowConsentMessage(Action? onButtonPressed)
    {
        // The link colour comes from the asset database.
        await VornDB.WhenRegistered();

        var blue = VornDB.Color(PaletteNames.Blue);
        // The ids written inside the link tags must match TermsOfUseLinkId and
        // PrivacyPolicyLinkId, since OnLinkClicked compares against those constants; change both
        // together.
        var termsLink = ("<u><link=\"terms_of_use\">" + _localization.Get(TermsOfUseKey) + "</link></u>").Color(blue);
        var privacyLink = ("<u><link=\"privacy_policy\">" + _localization.Get(PrivacyPolicyKey) + "</link></u>").Color(blue);
        // Plain replacement, unlike string.Format, does not throw when a translation drops a
        // placeholder or holds a stray brace. {0} becomes the button's caption, {1} the terms link
        // and {2} the privacy link.
        var text = _localization.Get(ConsentTextKey)
            .Replace("{0}", _localization.Get(ButtonKey))
            .Replace("{1}", termsLink)
            .Replace("{2}", privacyLink);

        var data = new ModalPopupParams
        {
            DescriptionText = text,
            linkAction = OnLinkClicked,
            ConfirmationKey = ButtonKey,
        };
        var result = await _modalPopupController.ShowModal(data, EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription);
        if (result) onButtonPressed?.Invoke();
    }

    private void OnLinkClicked(string linkId)
    {
        // An id other than these two is ignored. The addresses are looked up at the click, not
        // when the popup is built.
        switch (linkId)
        {
            case TermsOfUseLinkId: Open(_miscInfoDataProvider.GetValue<string>(EMiscType.TermsOfUseUrl) ?? ""); break;
            case PrivacyPolicyLinkId: Open(_miscInfoDataProvider.GetValue<string>(EMiscType.PrivacyPolicyUrl) ?? ""); break;
        }
    }

    // The document opens outside the game, so the player is told where it went, or where to find it when no browser opened.
    private void Open(string url)
    {
        var opened = Application.OpenURL(url);
        if (!opened) Log.Warning("[ShowConsentController] The browser did not open " + url);
        var format = _localization.Get(opened ? LinkOpenedKey : LinkNotOpenedKey);
        // The overlay is optional: without it the document still opens and only the message is
        // left out. Being lazy, it is not asked for until a link is clicked. The address is passed
        // as the format's argument, so the text can show the player where to look.
        _overlay?.Value.ShowQuickMessage(MFormat.SafeFormat(nameof(ShowConsentController), format, url), opened ? QuickMessageType.Info : QuickMessageType.Failure);
    }
}
