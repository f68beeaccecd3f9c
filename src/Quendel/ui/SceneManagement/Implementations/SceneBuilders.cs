using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace SceneManagement.Implementations;

/// <summary>Minimal code builders of the board and fight scenes (a camera and an empty root); features fill them later.</summary>
public static class SceneBuilders
{
    public static void RegisterDefaults()
    {
        if (!SceneManager.HasBuilder(ScenesController.MainSceneName)) SceneManager.RegisterBuilder(ScenesController.MainSceneName, BuildMain);
        if (!SceneManager.HasBuilder(ScenesController.FightSceneName)) SceneManager.RegisterBuilder(ScenesController.FightSceneName, BuildFight);
        if (!SceneManager.HasBuilder(ScenesController.TempSceneName)) SceneManager.RegisterBuilder(ScenesController.TempSceneName, static _ => { });
    }

    private static void BuildMain(Scene scene) => BuildCameraAndRoot("BoardCamera", "BoardRoot");

    private static void BuildFight(Scene scene) => BuildCameraAndRoot("FightCamera", "FightRoot");

    private static void BuildCameraAndRoot(string cameraName, string rootName)
    {
        new GameObject(cameraName).AddComponent<Camera>();
        _ = new GameObject(rootName);
    }
}
