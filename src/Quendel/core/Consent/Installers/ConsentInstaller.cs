/*
 * Binds one shared ShowConsentController under its own type and its interfaces.
 */
namespace Consent.Installers;

public sealed class ConsentInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<ShowConsentController>().AsSingle();
    }
}
