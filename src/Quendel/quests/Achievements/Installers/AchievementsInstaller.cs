using Achievements.Implementations;
using Zorodes.Engine.DI;

namespace Achievements.Installers;

/// <summary>Binds the achievements storage, built with the container so its Instance exists from the start.</summary>
public sealed class AchievementsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<AchievementsStorage>().AsSingle().NonLazy();
}
