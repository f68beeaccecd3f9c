namespace ModalPopup.Installers;

/// <summary>Builds the persistent popup view and binds the popup queue, created with the container.</summary>
public sealed class AlertPopupInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ModalPopupView>().FromMethod(() => ModalPopupViewBuilder.Create()).AsSingle();
        Container.BindInterfacesAndSelfTo<ModalPopupController>().AsSingle().NonLazy();
    }
}
