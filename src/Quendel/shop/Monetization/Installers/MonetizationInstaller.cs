using Monetization.Implementations;
using Zorodes.Engine.DI;

namespace Monetization.Installers;

/// <summary>Binds the services of the static game-currency payment.</summary>
public sealed class MonetizationInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<GameCurrencyPaymentLinks>().AsSingle();
}
