namespace ZorodeSkins.Installers;

/// <summary>Binds the authored skin references and the skin cache; the zorode texts are bound with the zorode manager.</summary>
public sealed class ZorodeInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ZorodeBundleRefs>().FromMethod(static _ => ZorodeBundleRefs.Load()).AsSingle();
        Container.BindInterfacesAndSelfTo<ZorodeBundleAggregator>().AsSingle().NonLazy();
    }
}
