using Quests.Implementations;
using Zorodes.Engine.DI;

namespace Quests.Installers;

/// <summary>Binds the quests storage.</summary>
public sealed class QuestsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<QuestsStorage>().AsSingle();
}
