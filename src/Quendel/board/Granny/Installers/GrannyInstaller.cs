using Granny.Implementations;
using Granny.Views;

namespace Granny.Installers;

/// <summary>Builds the granny feature's scene object with its ad view, and binds the granny controller.</summary>
public sealed class GrannyInstaller : Installer
{
    public const string TransformName = "GrannyFeature";

    public override void InstallBindings()
    {
        var root = new GameObject(TransformName);
        UnityEngine_DontDestroy(root);
        Container.Bind<GrannyDoubleRewardAdvertismentView>().FromInstance(GrannyDoubleRewardAdvertismentView.Create(root.transform)).AsSingle();
        Container.BindInterfacesAndSelfTo<GrannyController>().AsSingle().NonLazy();
    }

    private static void UnityEngine_DontDestroy(GameObject root) => EngineObject.DontDestroyOnLoad(root);
}
