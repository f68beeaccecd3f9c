/*
 * Binds FightingExperienceDataProvider once for its interfaces and itself, created without waiting
 * for a request.
 */
namespace FightExperience.Installers;

/// <summary>Binds the fight experience table.</summary>
public sealed class FightExperienceInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<FightingExperienceDataProvider>().AsSingle().NonLazy();
}
