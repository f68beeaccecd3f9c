/*
 * Builds the lottery's scene objects and registers them with its classes in the container. The
 * storage, location and camera are made first, because the factory methods for the wheel, ticket
 * and overlay capture them or hang their objects beside them.
 */
namespace Lottery.Installers;

/// <summary>
/// The scratch lottery under "LotteryFeature": its location, wheel, scratch ticket and overlay, and the game the hub
/// drives. This installer alone binds the four views.
/// </summary>
public sealed class LotteryInstaller() : Plumbing.FeatureRootInstaller("LotteryFeature")
{
    protected override void InstallBindings(GameObject parent)
    {
        var storage = TicketsVisualStorage.Load();
        var location = LotteryLocationBuilder.Create(parent.transform);
        // The location builder must have set its camera: the wheel and the scratch ticket both
        // receive this one.
        var camera = location._camera!;
        Container.Bind<TicketsVisualStorage>().FromInstance(storage).AsSingle();
        Container.Bind<LotteryLocationView>().FromInstance(location).AsSingle();
        Container.Bind<LotteryWheelView>().FromMethod(_ =>
        {
            var wheel = LotteryWheelBuilder.Create(location.transform, storage, camera);
            wheel.transform.localPosition = LotteryLocationBuilder.WheelSocket;
            return wheel;
        }).AsSingle();
        Container.Bind<ErasableTicketView>().FromMethod(_ => ErasableTicketBuilder.Create(location.transform, storage, camera)).AsSingle();
        Container.Bind<LotteryUIView>().FromMethod(_ => LotteryUIViewBuilder.Create(parent.transform)).AsSingle();
        // Bound under its own type too, since LotteryUIController asks for the concrete
        // LotteryModel; as a single instance, it carries events between the classes that share it.
        Container.BindInterfacesAndSelfTo<LotteryModel>().AsSingle();
        Container.BindInterfacesAndSelfTo<LotteryDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<LotteryController>().AsSingle();
        Container.BindInterfacesAndSelfTo<LotteryUIController>().AsSingle();
    }
}
