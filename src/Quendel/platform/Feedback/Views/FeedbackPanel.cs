using System.Text;

namespace Feedback.Views;

/// <summary>
/// The "write to us" form: the player's text goes out as a mail to the support address with a device block, at
/// most once per <see cref="_delay"/> seconds.
/// </summary>
public class FeedbackPanel : MonoBehaviour
{
    public const string ErrorFeedbackEmptyKey = "Main/error.feedback_empty";
    public const string ErrorFeedbackTooOftenKey = "Main/error.feedback_too_often";
    public const float MovingPosY = 415f;
    public const float MovingAnimDuration = 0.3f;
    public const float AlphaAnimDuration = 0.5f;
    public const string Subject = "Hello";

    public float _delay = 300f;
    public RectTransform? _view;
    public GameObject? _successView;
    public CanvasGroup? _viewCanvasGroup;
    public InputField? _feedbackText;
    public MButton_Click? _sendFeedbackButton;
    public MButton_Click? _closeButton;
    public MButton_Click? _okButton;

    private IMiscInfoDataProvider? _misc;
    private IPlayerStatsStorage? _stats;
    private global::SettingsScreen.Interfaces.ISettingsScreenController? _controller;
    private ILocalization? _localization;
    private bool _created;

    /// <summary>Shows a refusal; the shared failure message unless a test sets it.</summary>
    public Action<string> ShowFailure { get; set; } = static text => UI.Failure(text);

    /// <summary>Opens the mail link; the engine's opener (web and mail links only) unless a test sets it.</summary>
    public Func<string, bool> OpenUrl { get; set; } = static url => Application.OpenURL(url);

    public void Setup(IMiscInfoDataProvider? misc, IPlayerStatsStorage? stats = null, ILocalization? localization = null,
        global::SettingsScreen.Interfaces.ISettingsScreenController? controller = null)
    {
        _controller = controller;
        _misc = misc;
        _stats = stats;
        _localization = localization;
        Create();
    }

    public bool IsShown => gameObject.activeSelf;

    public bool SuccessShown => _successView?.activeSelf == true;

    protected override void Awake() => Create();

    // Once: close and ok both put the panel away.
    private void Create()
    {
        if (_created) return;
        _created = true;
        _closeButton?.OnClickSet(Hide);
        _okButton?.OnClickSet(Hide);
    }

    protected override void OnEnable()
    {
        if (_view is not null) _view.gameObject.SetActive(true);
        _successView?.SetActive(false);
        _sendFeedbackButton?.OnClickSet(ValidateFeedback);
    }

    public void Show()
    {
        gameObject.SetActive(true);
        PanelRise.Play(_view, _viewCanvasGroup, MovingPosY, MovingAnimDuration, AlphaAnimDuration);
    }

    public void Hide() => gameObject.SetActive(false);

    /// <summary>Refuses a mail sooner than the interval or without text; otherwise opens the mail and clears the field.</summary>
    public void ValidateFeedback()
    {
        var stats = Stats();
        var now = TimeManager.SystemUtcNow;
        if (stats is not null && stats.GetIntStat(EPlayerStat.LastFeedbackSent) != 0)
        {
            // A clock set back must not lock the form for longer than one interval.
            var elapsed = Math.Max(0.0, (now - stats.GetDateTimeStat(EPlayerStat.LastFeedbackSent)).TotalSeconds);
            if (_delay > elapsed)
            {
                var left = (int)(_delay - elapsed);
                ShowFailure(MFormat.SafeFormat("FeedbackPanel", Localize(ErrorFeedbackTooOftenKey), MFormat.Time(left)));
                return;
            }
        }
        var text = _feedbackText?.text ?? "";
        if (string.IsNullOrEmpty(text))
        {
            ShowFailure(Localize(ErrorFeedbackEmptyKey));
            return;
        }
        var link = MailLink(Misc()?.GetValue<string>(EMiscType.FeedbackUrl), text + DeviceBlock());
        if (link is null || !OpenUrl(link))
        {
            Log.Error("[FeedbackPanel] The feedback mail could not be opened");
            ShowFailure(Localize(UI.FailureKey));
            return;
        }
        _successView?.SetActive(true);
        _controller?.FeedbackSent(now);
        _feedbackText?.SetTextWithoutNotify("");
    }

    /// <summary>
    /// The mail link to the support address with the body percent-encoded; null for anything that is not a plain
    /// mail address, so a remote value can never turn the link into another kind of link or add headers.
    /// </summary>
    public static string? MailLink(string? address, string body)
    {
        if (string.IsNullOrWhiteSpace(address)) return null;
        var text = address.Trim();
        if (text.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)) text = text["mailto:".Length..];
        var at = text.IndexOf('@', StringComparison.Ordinal);
        if (at <= 0 || at != text.LastIndexOf('@') || at == text.Length - 1) return null;
        foreach (var c in text)
            if (char.IsWhiteSpace(c) || char.IsControl(c) || c is '?' or '&' or '#' or '/' or ':' or '%' or '<' or '>' or '"' or '\\') return null;
        return "mailto:" + text + "?subject=" + Subject + "&body=" + Uri.EscapeDataString(body ?? "");
    }

    /// <summary>What support needs to know about the build and the device, appended to the player's text.</summary>
    public static string DeviceBlock()
    {
        var userId = Platform.Implementations.PlatformController.HasInstance ? Platform.Implementations.PlatformController.Instance!.UserID : "";
        var sb = new StringBuilder();
        sb.Append("\n\n\n-------- Device Info --------\n");
        sb.Append(string.Format(CultureInfo.InvariantCulture, "App version: {0}({1})\n", Application.version, Game._config?.BundleCode ?? 0));
        sb.Append("Player ID: ").Append(string.IsNullOrEmpty(userId) ? "N/A" : userId);
        sb.Append("\nModel: ").Append(DeviceInfo.DeviceModel);
        sb.Append("\nOS: ").Append(DeviceInfo.OperatingSystem);
        sb.Append("\nCPU: ").Append(DeviceInfo.ProcessorType);
        sb.Append('\n');
        sb.Append(string.Format(CultureInfo.InvariantCulture, "RAM: {0} MB", DeviceInfo.SystemMemorySize));
        return sb.ToString();
    }

    private IPlayerStatsStorage? Stats() => _stats;

    private IMiscInfoDataProvider? Misc() => _misc;

    private string Localize(string key) => _localization?.Get(key) ?? key;
}
