using HUD.Implementations;
using Zorodes.Engine.DI;

namespace HUD.Installers;

/// <summary>Binds the HUD side the board's rules call.</summary>
public sealed class HudInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<BoardHud>().AsSingle();
}
