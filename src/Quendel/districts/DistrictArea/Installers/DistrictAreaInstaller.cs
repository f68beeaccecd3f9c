/*
 * Registers the text provider as one shared instance, created eagerly and also reachable through
 * its interfaces.
 */
namespace DistrictArea.Installers;

/// <summary>Binds the district texts.</summary>
public sealed class DistrictAreaInstaller : Installer
{
    public override void InstallBindings() =>
        Container.BindInterfacesAndSelfTo<DistrictAreaLocalizationProvider>().AsSingle().NonLazy();
}
