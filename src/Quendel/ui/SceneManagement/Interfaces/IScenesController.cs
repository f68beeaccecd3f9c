namespace SceneManagement.Interfaces;

/// <summary>Switches the always-loaded fight scene on and off and reports each switch.</summary>
public interface IScenesController
{
    event Action OnFightSceneActivated;
    event Action OnFightSceneDeactivated;
    bool IsSceneLoaded(string sceneName);
    void SetFightSceneActive();
    void SetFightSceneInactive();
    Task LoadSceneAdditiveAsync(string sceneName, Action? callback = null);
    Task UnLoadSceneAsync(string sceneName, Action? callback = null);
}
