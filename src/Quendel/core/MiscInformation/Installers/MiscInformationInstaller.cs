namespace MiscInformation.Installers;

/// <summary>Binds the Misc table provider, built with the container so its Instance exists from the start.</summary>
public sealed class MiscInformationInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<MiscInfoDataProvider>().AsSingle().NonLazy();
}
