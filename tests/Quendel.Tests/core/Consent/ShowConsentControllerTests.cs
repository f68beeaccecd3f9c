/*
 * Runs the consent controller against the popup fixture with its own texts and a recording
 * browser. The controller waits until an asset database is registered, shows a popup with the
 * agree button, and calls the given callback when the player agrees; its task completes when the
 * popup is answered or closed. Tests start the task without awaiting it, call Settle to let
 * pending work run, and then act on the popup.
 */
using Consent.Implementations;
using Quendel.Tests.HardUpdate;
using Quendel.Tests.ModalPopup;
using Settings.Implementations;
using Settings.Models;
using Zorodes.Engine.Tasks;
using EngineColor = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.Consent;

public sealed class ShowConsentControllerTests : ModalPopupFixture
{
    private const string TermsUrl = "https://example.org/terms";
    private const string PrivacyUrl = "https://example.org/privacy";

    private readonly ShowConsentController _consent;
    /// <summary>
    /// Field initialisers run before the base constructor, so the settings store and the recording
    /// browser are in place before ModalPopupFixture sets up.
    /// </summary>
    private readonly UserSettingsStorage _settings = TestServices.Bind(new UserSettingsStorage());
    private readonly RecordingLauncher _browser = RecordingLauncher.Install();

    /// <summary>
    /// Static because it is passed to the base constructor, where instance members cannot be used
    /// yet.
    /// </summary>
    private static readonly Dictionary<string, string> ConsentTexts = new(Texts)
    {
        ["Main/consent.text"] = "Tap {0} to accept {1} and {2}",
        ["Main/consent_agree"] = "Agree",
        ["Main/consent.terms_of_use"] = "terms",
        ["Main/consent.privacy_policy"] = "privacy",
    };

    public ShowConsentControllerTests() : base(ConsentTexts)
    {
        _consent = TestServices.Bind(new ShowConsentController(
            MiscTable.Provider(("TermsOfUseUrl", TermsUrl), ("PrivacyPolicyUrl", PrivacyUrl)),
            Localization,
            Popups));
        _settings.SetDataSilent(new UserSettingsModel());
    }

    private static void RegisterAssetDatabase()
    {
        var db = new VornDB();
        // The link colour comes from this entry: (0, 0, 1) appears as #0000FF in the expected
        // text.
        db.colors.Add(new NamedValue<EngineColor>("blue", new EngineColor(0f, 0f, 1f)));
        VornDB.Registered(TestServices.Bind(db));
    }

    private Task StoreConsentOnAgree() => _consent.ShowConsentMessage(() => _settings.SetConsentGiven(true));

    [Fact]
    public void The_popup_waits_for_the_asset_database_then_offers_only_the_agree_button()
    {
        // Left unawaited, since it cannot finish before the popup is answered.
        var answer = StoreConsentOnAgree();
        Settle();
        Assert.False(Popups.IsShowing);

        RegisterAssetDatabase();
        Settle();

        // Placeholder {0} takes the agree button's text, {1} and {2} the two coloured links.
        Assert.Equal("Tap Agree to accept <color=#0000FF><u><link=\"terms_of_use\">terms</link></u></color> and <color=#0000FF><u><link=\"privacy_policy\">privacy</link></u></color>",
            OnScreen.Description!.text);
        Assert.Equal("Agree", OnScreen.ConfirmationText!.text);
        Assert.True(OnScreen.ButtonConfirm!.gameObject.activeSelf);
        Assert.False(OnScreen.ButtonOk!.gameObject.activeSelf || OnScreen.ButtonCancel!.gameObject.activeSelf);
        Assert.False(answer.IsCompleted);
    }

    [Fact]
    public void Agreeing_stores_the_consent_once_and_a_closed_popup_stores_nothing()
    {
        RegisterAssetDatabase();
        var changes = 0;
        _settings.OnConsentGivenChanged.Subscribe(_ => changes++);

        var closed = StoreConsentOnAgree();
        Settle();
        Popups.ForceClose();
        Settle();
        // Closing without an answer ends the task normally but skips the callback, so nothing is
        // stored.
        Assert.True(closed.IsCompletedSuccessfully);
        Assert.False(_settings.IsConsentGiven);

        var agreed = StoreConsentOnAgree();
        Settle();
        Click(OnScreen.ButtonConfirm);
        Settle();

        Assert.True(agreed.IsCompletedSuccessfully);
        Assert.True(_settings.IsConsentGiven);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void Each_link_tap_opens_its_address_and_the_popup_stays()
    {
        RegisterAssetDatabase();
        var answer = StoreConsentOnAgree();
        Settle();

        // Taps are raised directly on the text's event. The repeated link opens twice, and the
        // unknown id elsewhere opens nothing.
        foreach (var link in new[] { "terms_of_use", "terms_of_use", "privacy_policy", "elsewhere" })
            OnScreen.Description!.onLinkClicked.Invoke(link);
        Settle();

        Assert.Equal([TermsUrl, TermsUrl, PrivacyUrl], _browser.Opened);
        Assert.False(answer.IsCompleted);
        Assert.NotNull(View.ActiveSubView);
    }
}
