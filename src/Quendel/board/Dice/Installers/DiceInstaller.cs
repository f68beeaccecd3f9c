using Dice.Implementations;
using Zorodes.Engine.DI;

namespace Dice.Installers;

/// <summary>Binds the board throw; the income rules read its double from it.</summary>
public sealed class DiceInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<DiceRollController>().AsSingle();
}
