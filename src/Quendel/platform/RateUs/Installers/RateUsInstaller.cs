using Localization.Interfaces;
using RateUs.Cheats;
using RateUs.Implementations;
using RateUs.Views;
using Zorodes.Engine.DI;

namespace RateUs.Installers;

/// <summary>Binds the review minimums and trigger goals, the star screen and the console commands.</summary>
public sealed class RateUsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<RateUsCommonDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<RateUsEventsDataProvider>().AsSingle();
        Container.Bind<IngameReviewScreen>().FromMethod(static ctx => IngameReviewScreen.Create(ctx.TryResolve<ILocalization>())).AsSingle();
        Container.Bind<RateUsCheats>().AsSingle();
    }
}
