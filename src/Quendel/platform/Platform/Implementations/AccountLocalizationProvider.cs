/*
 * Looks up the account texts by key on each read and stores none of them here, so a key must match
 * its entry in the Main table exactly.
 */
namespace Platform.Implementations;

/// <summary>The account texts of the settings screen.</summary>
public sealed class AccountLocalizationProvider(ILocalization localization) : FeatureTexts<AccountLocalizationProvider>(localization), IInitializable
{
    public string MsgClipboardLocalized => Texts.Get("Main/msg.clipboard");
    public string AccountNotSignedinLocalized => Texts.Get("Main/account:not_signedin");
    public string TextAccountIdLocalized => Texts.Get("Main/text:account_id");
}
