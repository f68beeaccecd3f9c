using Fight.Implementations;
using Zorodes.Engine.DI;

namespace Fight.Installers;

/// <summary>Binds the fight storage.</summary>
public sealed class FightInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<FightStorage>().AsSingle();
}
