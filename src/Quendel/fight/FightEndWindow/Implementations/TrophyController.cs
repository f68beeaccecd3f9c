/*
 * Opens and closes the trophy popup. Initialize hooks the popup's close button to HidePopup and
 * Dispose unhooks it, so the button works only between the two calls. Showing and hiding run as
 * forgotten tasks, so callers can get control back before the popup has finished.
 */
namespace Fight.Implementations;

/// <summary>Shows a trophy as a list in the trophy popup and closes it on its button.</summary>
public class TrophyController : ITrophyController, IInitializable, IDisposable
{
    public const string TrophyTitleKey = "Main/trophies.title";

    private static readonly ServiceForward<TrophyController> _instance = new();
    private readonly FightTrophyPopup _fightTrophyPopup;
    private readonly Lazy<IRewardPopupDetails> _resultPopupVisualProvider;
    private readonly Action _hide;

    [Inject]
    public TrophyController(FightTrophyPopup fightTrophyPopup, Lazy<IRewardPopupDetails> resultPopupVisualProvider)
    {
        _fightTrophyPopup = fightTrophyPopup;
        _resultPopupVisualProvider = resultPopupVisualProvider;
        // One stored delegate serves both Initialize and Dispose, so what was added is what gets
        // removed.
        _hide = HidePopup;
    }

    public static TrophyController? Instance
    {
        get
        {
            if (_instance.HasValue) return _instance.Value;
            Log.Error("TrophyController instance is not created yet!");
            return null;
        }
    }

    public virtual void Initialize()
    {
        if (_fightTrophyPopup.CloseButton is { } close) close.Clicked += _hide;
    }

    public void ShowTrophyPopup(TrophyData trophyData) => Show(trophyData).Forget();

    private async Task Show(TrophyData trophyData)
    {
        var viewData = _resultPopupVisualProvider.Value.CreateRewardViewData(EColorPreset.Positive, TrophyTitleKey, "");
        await _fightTrophyPopup.Show(new TrophyVisual(trophyData), viewData, false);
        // The button appears only once the popup's own show has completed; Hide takes it away
        // first, before the popup starts to close.
        _fightTrophyPopup.CloseButton?.Show();
    }

    public void HidePopup() => Hide().Forget();

    private async Task Hide()
    {
        _fightTrophyPopup.CloseButton?.Hide();
        await _fightTrophyPopup.Hide(EWindowEffectsMode.Default);
    }

    public virtual void Dispose()
    {
        if (_fightTrophyPopup.CloseButton is { } close) close.Clicked -= _hide;
    }
}
