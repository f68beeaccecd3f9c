namespace SwipeDetection.Installers;

/// <summary>Binds the stroke reader of the first touch, made when first asked for.</summary>
public sealed class SwipeDetectionInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ISwipeInfoProvider>().To<SwipeDetectionControllerMobile>().AsSingle();
}
