using Dailies.Implementations;
using Zorodes.Engine.DI;

namespace Dailies.Installers;

/// <summary>Binds the daily tasks' table provider.</summary>
public sealed class DailiesInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<DailyDataProvider>().AsSingle();
}
