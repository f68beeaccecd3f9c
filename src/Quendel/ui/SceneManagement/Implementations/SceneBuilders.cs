namespace SceneManagement.Implementations;

/// <summary>Code builders of the board and fight scenes; the board scene holds what the game root looks for at load.</summary>
public static class SceneBuilders
{
    public const string BoardObjectName = "Board";
    public const string HeroObjectName = "Hero";
    public const string WorldObjectName = "WorldManager";

    public static void RegisterDefaults()
    {
        if (!SceneManager.HasBuilder(ScenesController.MainSceneName)) SceneManager.RegisterBuilder(ScenesController.MainSceneName, BuildMain);
        if (!SceneManager.HasBuilder(ScenesController.FightSceneName)) SceneManager.RegisterBuilder(ScenesController.FightSceneName, BuildFight);
        if (!SceneManager.HasBuilder(ScenesController.TempSceneName)) SceneManager.RegisterBuilder(ScenesController.TempSceneName, static _ => { });
    }

    /// <summary>The board, the hero, the board camera rig, the district world and the world map beside it.</summary>
    public static void BuildMain(Scene scene)
    {
        new GameObject(WorldObjectName).AddComponent<WorldManager>();
        new GameObject(BoardObjectName).AddComponent<MapBehaviour>();
        new GameObject(HeroObjectName).AddComponent<HeroBehaviour>();
        DiceSimulatorBuilder.Create();
        GameCameraRig.Create();
        GlobalMap.Views.GlobalMapSceneBuilder.Create();
    }

    private static void BuildFight(Scene scene) => Fight.Views.FightSceneBuilder.Build();
}
