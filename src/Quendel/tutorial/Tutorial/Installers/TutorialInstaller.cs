/*
 * Registers the tutorial feature with the container as single instances, so the storage, tables
 * and mask that one class receives are the same ones the others work on.
 */
namespace Tutorial.Installers;

/// <summary>Binds the tutorial storage and tables, the mask, the controller and the nine step kinds (in this order; the controller takes the first of each class).</summary>
public sealed class TutorialInstaller : Installer
{
    public override void InstallBindings()
    {
        // Bound under its own type as well as its interfaces, so both kinds of request reach the
        // same progress.
        Container.BindInterfacesAndSelfTo<TutorialStorage>().AsSingle();
        Container.BindInterfacesTo<TutorialMigration_1_36_0>().AsSingle();
        // The mask is a component that needs a scene object and child objects, so its own factory
        // builds it instead of a constructor call.
        Container.Bind<InvertedMaskView>().FromMethod(static _ => InvertedMaskView.Create()).AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialButtonFocusController>().AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialController>().AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialStep_Click>().AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialStep_Dialogue>().AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialStep_Hint>().AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialStep_PushEvent>().AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialStep_PushRoll>().AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialStep_ClaimReward>().AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialStep_RollDice>().AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialStep_EnterFight>().AsSingle();
        Container.BindInterfacesAndSelfTo<TutorialStep_EndFight>().AsSingle();
    }
}
