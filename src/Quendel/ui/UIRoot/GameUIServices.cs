/// <summary>
/// What the HUD's code-built screens draw with, handed to the UI root when the game root brings it up. The pass
/// screen and the taxi chooser are taken on first use: they are built after the HUD's services.
/// </summary>
public sealed class GameUIServices(IQuestLocalizationProvider questTexts, IQuestDataProvider quests, IZorodeLocalizationProvider zorodeTexts,
    ITimeProvider time, IDistrictsCompletedDataController completedDistricts, IPlayerTimeTrackingStorage playerTime,
    IPlayerStatsStorage stats, Taxi.Interfaces.ITaxiAvailabilityProvider taxi, Taxi.Interfaces.ITaxiDataProvider taxiRows,
    Lazy<Taxi.Views.TaxiUiChooseMapTilePopupView> taxiChooser, Lazy<IZorodePassScreenController> pass, List<HUD.Views.HudButtonSlot> buttonSlots,
    List<HUD.Views.HudPieceSlot> pieceSlots, TileTrade.Interfaces.ITileTradeController trade)
{
    public IQuestLocalizationProvider QuestTexts => questTexts;
    public IQuestDataProvider Quests => quests;
    public IZorodeLocalizationProvider ZorodeTexts => zorodeTexts;
    public ITimeProvider Time => time;
    public IDistrictsCompletedDataController CompletedDistricts => completedDistricts;
    public IPlayerTimeTrackingStorage PlayerTime => playerTime;
    public IPlayerStatsStorage Stats => stats;
    public Taxi.Interfaces.ITaxiAvailabilityProvider Taxi => taxi;
    public Taxi.Interfaces.ITaxiDataProvider TaxiRows => taxiRows;
    public Taxi.Views.TaxiUiChooseMapTilePopupView TaxiChooser => taxiChooser.Value;
    public IZorodePassScreenController Pass => pass.Value;

    /// <summary>What the kiosk, business and warehouse windows buy, upgrade and stock through.</summary>
    public TileTrade.Interfaces.ITileTradeController Trade => trade;

    /// <summary>The buttons the features' installers put on the HUD.</summary>
    public IReadOnlyList<HUD.Views.HudButtonSlot> ButtonSlots => buttonSlots;

    /// <summary>The fixed pieces the features' installers put on the HUD.</summary>
    public IReadOnlyList<HUD.Views.HudPieceSlot> PieceSlots => pieceSlots;
}
