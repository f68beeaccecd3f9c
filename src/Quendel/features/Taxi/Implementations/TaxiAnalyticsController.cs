/*
 * Turns notifications from the ride controller and the two popups into analytics events.
 * SubscribeToEvents attaches one handler per source; each handler builds its own parameters,
 * passes them through AddCommon for the district, level and quest progress, and hands the result
 * to Send. Dispose ends the subscriptions.
 */
using System.Reactive.Disposables;

namespace Taxi.Implementations;

/// <summary>"TaxiGoTo", "TaxiClosePopup" and "TaxiChooseDestination": a ride starting, the rides popup and the chooser closing.</summary>
public class TaxiAnalyticsController : AbstractEventController, ITaxiAnalyticsController
{
    /// <summary>
    /// These strings are sent as event names and parameter keys, so changing one changes what the
    /// receiving side sees.
    /// </summary>
    public const string GotoEventName = "TaxiGoTo";
    public const string ClosePopupEventName = "TaxiClosePopup";
    public const string ChooseDestinationEventName = "TaxiChooseDestination";
    public const string TileId = "TileId";
    public const string QuestId = "QuestId";
    public const string QuestGoalType = "QuestGoalType";
    public const string DistrictIndex = "DistrictIndex";
    public const string PlayerLevel = "PlayerLevel";
    public const string MainQuestCompletionPercentage = "MainQuestsCompletionPercentage";
    /// <summary>
    /// A value for QuestGoalType rather than a key; it stands in when a ride has no quest goal.
    /// </summary>
    public const string ReclaimKioskGoal = "ReclaimKiosk";
    public const string ClosePopupSeconds = "TaxiClosePopupSeconds";
    public const string ChooseDestinationSeconds = "TaxiChooseDestinationSeconds";
    public const string ChooseDestinationAttempts = "TaxiChooseDestinationAttempts";
    public const string ChooseDestinationRideCompleted = "TaxiChooseDestinationRideCompleted";

    private readonly ITaxiRideController _rides;
    private readonly IQuestDataProvider _quests;
    private readonly IDistrictsStorage _districts;
    private readonly TaxiUiPopupView _popup;
    private readonly TaxiUiChooseMapTilePopupView _chooser;
    private readonly ITaxiAvailabilityProvider _availability;
    /// <summary>
    /// Owns the subscriptions so they end together. Once disposed it disposes whatever is added at
    /// once, so subscribing again afterwards has no lasting effect.
    /// </summary>
    private readonly CompositeDisposable _disposables = new();

    public TaxiAnalyticsController(IAnalyticsEventDispatcher dispatcher, ITaxiRideController rides, IQuestDataProvider quests, IDistrictsStorage districts,
        TaxiUiPopupView popup, TaxiUiChooseMapTilePopupView chooser, ITaxiAvailabilityProvider availability) : base(dispatcher)
    {
        _rides = rides;
        _quests = quests;
        _districts = districts;
        _popup = popup;
        _chooser = chooser;
        _availability = availability;
    }

    public override void Dispose()
    {
        Disposed.Cancel();
        _disposables.Dispose();
    }

    /// <summary>
    /// Call once: a second call would add a second set of handlers and send each event twice.
    /// </summary>
    public override void SubscribeToEvents()
    {
        _disposables.Add(_rides.OnRideStarted.Subscribe(LogTaxiGoTo));
        _disposables.Add(_popup.OnPopupHided.Subscribe(LogTaxiClosePopup));
        _disposables.Add(_chooser.OnPopupHided.Subscribe(LogTaxiChooseDestination));
    }

    public virtual void LogTaxiGoTo(MapTile tile)
    {
        // The started notification carries only the tile, so the quest id is read back from the
        // ride controller, which must have set it before notifying.
        var questId = _rides.LastTaxiUsedForQuestId ?? "";
        var goal = questId.Length == 0 ? null : _quests.GetQuestInfo(questId)?.Goal;
        // A quest with a BuyGoods goal reports "BuyGoods". An empty quest id, or a quest whose
        // info or goal is missing, reports "ReclaimKiosk".
        var parameters = Common().AddCustomParameter(TileId, tile.tileID).AddCustomParameter(QuestId, questId)
            .AddCustomParameter(QuestGoalType, goal is null ? ReclaimKioskGoal : goal.type.ToString());
        Send(GotoEventName, AddCommon(parameters));
    }

    public virtual void LogTaxiClosePopup(float screenDuration) =>
        Send(ClosePopupEventName, AddCommon(Common().AddCustomParameter(ClosePopupSeconds, screenDuration)));

    public virtual void LogTaxiChooseDestination(TaxiChooseDestinationEventData eventData) =>
        Send(ChooseDestinationEventName, AddCommon(Common().AddCustomParameter(ChooseDestinationSeconds, eventData.ScreenDuration)
            .AddCustomParameter(ChooseDestinationAttempts, eventData.ChooseMapTileAttempts)
            .AddCustomParameter(ChooseDestinationRideCompleted, eventData.TaxiWasUsed)));

    /// <summary>
    /// Values are read when the event is sent, not when its cause began. The level falls back to 0
    /// without game data, and completion goes out as a fraction, so 3 of 4 main quests is 0.75.
    /// </summary>
    private AnalyticsParametersContainer AddCommon(AnalyticsParametersContainer parameters) =>
        parameters.AddCustomParameter(DistrictIndex, _districts.DistrictIndex)
            .AddCustomParameter(PlayerLevel, global::Game.data?.heroLevel ?? 0)
            .AddCustomParameter(MainQuestCompletionPercentage, _availability.GetMainQuestsCompletionPercentage());
}
