namespace NotEnoughPopup.Installers;

/// <summary>Binds the not-enough popup controller.</summary>
public sealed class NotEnoughPopupInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<NotEnoughPopupController>().AsSingle();
}
