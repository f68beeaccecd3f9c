namespace SceneManagement.Implementations;

/// <summary>Prepares the board scene at the boot's end and after every fight, and puts it to sleep while a fight runs.</summary>
public sealed class BoardSceneSwitch(IBoardHud hud, BoardScene? scene, Lazy<Fight.Implementations.FightServices>? fightServices, IDistrictsStorage? districts,
    IScenesController? scenes)
{
    private Game? _listening;

    /// <summary>From now on the fight scene's switching on and off puts <paramref name="board"/> to sleep and wakes it.</summary>
    public void Listen(Game board)
    {
        if (scenes is null || _listening is not null) return;
        _listening = board;
        scenes.OnFightSceneActivated += OnFightSceneActivated;
        scenes.OnFightSceneDeactivated += OnFightSceneDeactivated;
    }

    public void StopListening()
    {
        if (scenes is null || _listening is null) return;
        scenes.OnFightSceneActivated -= OnFightSceneActivated;
        scenes.OnFightSceneDeactivated -= OnFightSceneDeactivated;
        _listening = null;
    }

    private void OnFightSceneActivated() => OnEnterFightScene(_listening!);

    private void OnFightSceneDeactivated() => OpenEneterMainScene(_listening!);

    /// <summary>Prepares the board scene; false, with the object's error logged, when a required object is missing.</summary>
    public bool InitMainScene(Game board, bool loadTiles)
    {
        TimeManagement.Implementations.GameTimeScale.Set(board.defaultTimeScale, "Game");
        Game.gameMode = GameMode.None;

        var hero = board.hero ??= scene?.Hero;
        if (hero is null)
        {
            Log.Error("Game: hero is null!");
            return false;
        }
        hero.Init();

        var camera = board.gameCamera ??= scene?.Camera;
        if (camera is null)
        {
            Log.Error("Game: gameCamera is null!");
            return false;
        }
        camera.Init();
        camera.EnableInput(true);

        var world = board.worldManager ??= scene?.World;
        if (world is null)
        {
            Log.Error("Game: worldManager is null!");
            return false;
        }

        hud.ResetThrowDiceAction();
        world.Init();

        board.map ??= scene?.Map;
        if (loadTiles) board.map?.LoadMapTiles(districts?.DistrictIndex ?? 0);
        GoodsManager.OnMapChanged();
        Quests.Implementations.QuestManager.inst?.OnHeroStopped(hero.currentTile);
        camera.TeleportToHero();

        Game.gameMode = GameMode.Rovuvora;
        return true;
    }

    /// <summary>The fight scene is switched on: the board sleeps and the HUD shows the fight.</summary>
    public void OnEnterFightScene(Game board)
    {
        SetBoardActive(board, false);
        if (board.gameCamera is not null) board.gameCamera.ShouldFollowHero = true;
        Game.gameMode = GameMode.Fight;
        hud.ShowFight();
        board.fightManager ??= scene?.Fight;
        if (board.fightManager is null)
        {
            Log.Error("Game: can't find FightManager!");
            return;
        }
        if (fightServices is not null && !board.fightManager.HasServices) board.fightManager.Install(fightServices.Value);
        board.fightManager.Init(board.currentFightData ?? new Fight.Implementations.FightData());
    }

    /// <summary>The fight scene is switched off: the board wakes up and is prepared again without reloading tiles.</summary>
    public void OpenEneterMainScene(Game board)
    {
        if (board.fightManager.IsAlive()) board.fightManager!.Clear();
        SetBoardActive(board, true);
        hud.ResetThrowDiceAction();
        hud.CloseAllWindows();
        hud.ShowTilePanel(false);
        InitMainScene(board, false);
    }

    private static void SetBoardActive(Game board, bool active)
    {
        if (board.worldManager.IsAlive()) board.worldManager!.gameObject.SetActive(active);
        if (board.map.IsAlive()) board.map!.gameObject.SetActive(active);
        if (board.gameCamera.IsAlive()) board.gameCamera!.gameObject.SetActive(active);
        if (board.hero.IsAlive()) board.hero!.gameObject.SetActive(active);
    }
}
