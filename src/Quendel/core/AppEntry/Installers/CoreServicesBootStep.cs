namespace AppEntry.Installers;

/// <summary>The frame rate, the platform start-up, the item tables, the pools, the event bus and the UI's first half.</summary>
public sealed class CoreServicesBootStep(DiceRollController dice, IPlatformController? platform, GameUIServices? uiServices, IDistrictsStorage? districts)
    : SyncBootStep(Id, BootStage.PreLoad)
{
    public const string Id = "core services";

    protected override void Run(Game board)
    {
        // The engine reports no refresh rate; a display-rate request runs at the usual 60.
        if (board.targetFPS == -1) board.targetFPS = Game.FallbackRefreshRate;
        platform?.Initialization().Forget();
        Application.targetFrameRate = board.targetFPS;

        // A database bound already (a test's) stays the active one.
        VornDB.Registered(VornDB.inst ?? Bind(VornDBLoader.LoadFromContent()));
        Bind(Pool.Instance ?? new Pool(WorldViews.Implementations.WorldViewTemplates.CreateForGame())).Init();
        Component<MEvent>(board);
        Component<ScheduleManager>(board);
        // Routines may start before the board loads (the consent popup).
        Component<CoroutineUtils>(board);
        board.ui = Bind(board.ui ?? Component<UI>(board));
        board.ui.Services ??= uiServices;
        // The HUD is bound before it builds: its views read it while they are made.
        Bind(board.ui.gameUI ??= board.ui.GetComponent<GameUI>() ?? board.ui.gameObject.AddComponent<GameUI>());
        board.ui.PreInit();
        dice.InitDiceSimulator();
        if (districts is not null) board.legacyData.ChangeMap(districts.DistrictIndex);
    }
}
