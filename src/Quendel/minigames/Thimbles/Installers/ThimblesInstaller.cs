/*
 * Builds the feature's objects and binds them for injection. The settings are loaded first because
 * the table and the bid choice screen are built from them. One table object carries the view
 * components of both games, and each controller receives its own through an interface. The main
 * screen is built at once, while the chooser and the bid choice screen are built on request.
 */
namespace Thimbles_MiniGame.Installers;

/// <summary>
/// Both thimbles games under "ThimblesFeature": the settings, the saved flag and its migration, one table scene
/// shared by both games (created switched off), the screens and the two controllers the hub drives.
/// </summary>
public sealed class ThimblesInstaller() : Plumbing.FeatureRootInstaller("ThimblesFeature")
{
    protected override void InstallBindings(GameObject parent)
    {
        var settings = ThimbleGameSO.Load();
        Container.Bind<ThimbleGameSO>().FromInstance(settings).AsSingle();
        Container.BindInterfacesAndSelfTo<ThimblesGameStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<ThimblesGameStorageMigration_1_36_0>().AsSingle();

        var table = ThimbleTableBuilder.Create(parent.transform, settings, ThimbleTableSettings.Load());
        table.SetActive(false);
        Container.Bind<IThimblesGameView>().FromInstance(table.GetComponent<ThimbleGameView3D>()!).AsSingle();
        Container.Bind<INoBidGameView>().FromInstance(table.GetComponent<ThimbleNoBidView3D>()!).AsSingle();

        var format = new FormatController();
        Container.Bind<FormatController>().FromInstance(format).AsSingle();
        Container.Bind<ThimblesMainUiView>().FromInstance(ThimblesScreensBuilder.CreateMain(parent.transform)).AsSingle();
        Container.Bind<ThimbleChooseGameView>().FromMethod(() => ThimblesScreensBuilder.CreateChooser(parent.transform)).AsSingle();
        // FromMethod delays the building until the view is first resolved, which the bid
        // controller puts off further through its Lazy.
        Container.Bind<ThimbleBidGameChoiseView>().FromMethod(() => ThimblesScreensBuilder.CreateBidChoice(parent.transform, settings, format)).AsSingle();
        Container.Bind<ThimblesDialogueOpener>().AsSingle();

        Container.BindInterfacesAndSelfTo<ThimblesMinigameDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<ThimblesNoBidController>().AsSingle();
        Container.BindInterfacesAndSelfTo<ThimblesBidController>().AsSingle();
        // The constructor itself queues the warm-up, so NonLazy is needed to create the object
        // without anything requesting it.
        Container.Bind<ThimblesWarmUp>().AsSingle().NonLazy();
    }
}
