namespace Granny.Installers;

/// <summary>Builds the granny feature's scene object with its ad view, and binds the granny controller.</summary>
public sealed class GrannyInstaller() : Plumbing.FeatureRootInstaller("GrannyFeature")
{
    protected override void InstallBindings(GameObject root)
    {
        Container.Bind<GrannyDoubleRewardAdvertismentView>().FromInstance(GrannyDoubleRewardAdvertismentView.Create(root.transform)).AsSingle();
        Container.BindInterfacesAndSelfTo<GrannyController>().AsSingle().NonLazy();
    }
}
