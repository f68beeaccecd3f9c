using Districts.Interfaces;
using PlayerStats.Interfaces;
using Quests.Interfaces;
using TimeManagement.Interfaces;
using TimeTracking.Interfaces;
using ZorodeLocalization.Interfaces;
using ZorodePass.Interfaces;

/// <summary>
/// What the HUD's code-built screens draw with, handed to the UI root when the game root brings it up. The pass
/// screen and the taxi chooser are taken on first use: they are built after the HUD's services.
/// </summary>
public sealed class GameUIServices
{
    private readonly Lazy<IZorodePassScreenController> _pass;
    private readonly Lazy<Taxi.Views.TaxiUiChooseMapTilePopupView> _taxiChooser;

    [Inject]
    public GameUIServices(IQuestLocalizationProvider questTexts, IQuestDataProvider quests, IZorodeLocalizationProvider zorodeTexts,
        ITimeProvider time, IDistrictsCompletedDataController completedDistricts, IPlayerTimeTrackingStorage playerTime,
        IPlayerStatsStorage stats, Taxi.Interfaces.ITaxiAvailabilityProvider taxi, Taxi.Interfaces.ITaxiDataProvider taxiRows,
        Lazy<Taxi.Views.TaxiUiChooseMapTilePopupView> taxiChooser, Lazy<IZorodePassScreenController> pass, List<HUD.Views.HudButtonSlot> buttonSlots,
        List<HUD.Views.HudPieceSlot> pieceSlots, TileTrade.Interfaces.ITileTradeController trade)
    {
        Trade = trade;
        ButtonSlots = buttonSlots;
        PieceSlots = pieceSlots;
        QuestTexts = questTexts;
        Quests = quests;
        ZorodeTexts = zorodeTexts;
        Time = time;
        CompletedDistricts = completedDistricts;
        PlayerTime = playerTime;
        Stats = stats;
        Taxi = taxi;
        TaxiRows = taxiRows;
        _taxiChooser = taxiChooser;
        _pass = pass;
    }

    public IQuestLocalizationProvider QuestTexts { get; }
    public IQuestDataProvider Quests { get; }
    public IZorodeLocalizationProvider ZorodeTexts { get; }
    public ITimeProvider Time { get; }
    public IDistrictsCompletedDataController CompletedDistricts { get; }
    public IPlayerTimeTrackingStorage PlayerTime { get; }
    public IPlayerStatsStorage Stats { get; }
    public Taxi.Interfaces.ITaxiAvailabilityProvider Taxi { get; }
    public Taxi.Interfaces.ITaxiDataProvider TaxiRows { get; }
    public Taxi.Views.TaxiUiChooseMapTilePopupView TaxiChooser => _taxiChooser.Value;
    public IZorodePassScreenController Pass => _pass.Value;

    /// <summary>What the kiosk, business and warehouse windows buy, upgrade and stock through.</summary>
    public TileTrade.Interfaces.ITileTradeController Trade { get; }

    /// <summary>The buttons the features' installers put on the HUD.</summary>
    public IReadOnlyList<HUD.Views.HudButtonSlot> ButtonSlots { get; }

    /// <summary>The fixed pieces the features' installers put on the HUD.</summary>
    public IReadOnlyList<HUD.Views.HudPieceSlot> PieceSlots { get; }
}
