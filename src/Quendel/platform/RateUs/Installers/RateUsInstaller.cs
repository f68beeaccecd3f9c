/*
 * Registers the review feature in the container. Both providers are bound to their interfaces and
 * classes, while the screen comes from a factory that wires it to the review controller.
 */
namespace RateUs.Installers;

/// <summary>Binds the review minimums and trigger goals, the star screen and the console commands.</summary>
public sealed class RateUsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<RateUsCommonDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<RateUsEventsDataProvider>().AsSingle();
        Container.Bind<IngameReviewScreen>().FromMethod(static ctx =>
        {
            // Localization may be missing here; the review controller below may not.
            var screen = IngameReviewScreen.Create(ctx.TryResolve<ILocalization>());
            var review = ctx.Resolve<Review.Interfaces.IReviewController>();
            // Resolved once and captured, so later ratings reach the same controller.
            screen.ReviewController = () => review;
            return screen;
        }).AsSingle();
        Container.Bind<RateUsCheats>().AsSingle();
    }
}
