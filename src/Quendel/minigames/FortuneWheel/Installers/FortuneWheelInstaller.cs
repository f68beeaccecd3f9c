namespace FortuneWheel.Installers;

/// <summary>The fortune wheel under "FortuneWheel": its screen, prizes, introduction dialogue and the game the hub drives.</summary>
public sealed class FortuneWheelInstaller() : Plumbing.FeatureRootInstaller("FortuneWheel")
{
    protected override void InstallBindings(GameObject parent)
    {
        Container.Bind<NewFortuneWheelView>().FromMethod(_ => FortuneWheelViewBuilder.Create(parent.transform)).AsSingle();
        Container.BindInterfacesAndSelfTo<FortuneWheelDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<FortuneWheelDialogueController>().AsSingle();
        Container.BindInterfacesAndSelfTo<FortuneWheelController>().AsSingle();
    }
}
