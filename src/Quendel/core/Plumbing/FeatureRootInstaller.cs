namespace Plumbing;

/// <summary>
/// An installer whose feature lives under one named root that outlives scene loads. The root is made before the
/// first binding so that the view builders can hang their objects under it.
/// </summary>
public abstract class FeatureRootInstaller(string rootName) : Installer
{
    public sealed override void InstallBindings()
    {
        var root = new GameObject(rootName);
        EngineObject.DontDestroyOnLoad(root);
        InstallBindings(root);
    }

    protected abstract void InstallBindings(GameObject root);
}
