namespace ResourceLocalization.Installers;

/// <summary>Binds the district preloader, which also answers for the localized asset groups.</summary>
public sealed class ResourceLocalizationInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<AddressableByMapController>().AsSingle();
}
