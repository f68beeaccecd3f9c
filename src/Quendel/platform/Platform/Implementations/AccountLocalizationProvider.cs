using Initializable.Interfaces;
using Localization.Interfaces;
using Plumbing;

namespace Platform.Implementations;

/// <summary>The account texts of the settings screen.</summary>
public sealed class AccountLocalizationProvider : FeatureTexts<AccountLocalizationProvider>, IInitializable
{
    public const string MsgClipboardKey = "Main/msg.clipboard";
    public const string AccountNotSignedinKey = "Main/account:not_signedin";
    public const string TextAccountIdKey = "Main/text:account_id";

    public AccountLocalizationProvider(ILocalization localization) : base(localization) { }

    public string MsgClipboardLocalized => Texts.Get(MsgClipboardKey);
    public string AccountNotSignedinLocalized => Texts.Get(AccountNotSignedinKey);
    public string TextAccountIdLocalized => Texts.Get(TextAccountIdKey);
}
