using Initializable.Interfaces;
using Localization.Interfaces;
using Zorodes.Engine.DI;

namespace Platform.Implementations;

/// <summary>The account texts of the settings screen.</summary>
public sealed class AccountLocalizationProvider : IInitializable
{
    public const string MsgClipboardKey = "Main/msg.clipboard";
    public const string AccountNotSignedinKey = "Main/account:not_signedin";
    public const string TextAccountIdKey = "Main/text:account_id";
    private static readonly ServiceForward<AccountLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    public AccountLocalizationProvider(ILocalization localization)
    {
        _localization = localization;
    }

    public static AccountLocalizationProvider? Instance => _instance.Value;

    public string MsgClipboardLocalized => _localization.Get(MsgClipboardKey);
    public string AccountNotSignedinLocalized => _localization.Get(AccountNotSignedinKey);
    public string TextAccountIdLocalized => _localization.Get(TextAccountIdKey);

    public void Initialize() { }
}
