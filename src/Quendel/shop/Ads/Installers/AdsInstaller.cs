using Ads.Implementations;
using Zorodes.Engine.DI;

namespace Ads.Installers;

/// <summary>Binds the ad multiplier offer service as a single instance.</summary>
public sealed class AdsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<AdOfferController>().AsSingle();
}
