/*
 * Installs the real installers into one container and checks that the services they bind find each
 * other and the shipped content. Remote tables come from ContentRemoteConfigs, so no network is
 * involved. InitializeAll plays the part of start-up, loading data before starting services; the
 * localization test leaves it out and only resolves the container's roots.
 */
using Dialogs.Installers;
using Dialogs.Interfaces;
using Initializable.Interfaces;
using Localization.Implementations;
using Localization.Installers;
using Localization.Interfaces;
using Quendel.Tests.SharedUtilities;
using RemoteConfigs.Interfaces;
using ResourceLocalization.Installers;
using Settings.Installers;
using UniversalConditions.Installers;
using UniversalConditions.Interfaces;
using Zorodes.Engine.DI;

namespace Quendel.Tests.UniversalConditions;

public sealed class InstallersWiringTests : StaticsTestBase
{
    private readonly DiContainer _container = new();

    public InstallersWiringTests()
    {
        _container.Bind<IRemoteConfigs>().To<ContentRemoteConfigs>().AsSingle();
        _container.Install<UserSettingsInstaller>();
        _container.Install<global::RemoteAssets.Installers.RemoteAssetsInstaller>();
        _container.Install<global::MapAssets.Installers.MapAssetsInstaller>();
        _container.Install<ResourceLocalizationInstaller>();
        _container.Install<LocalizationInstaller>();
        _container.Install<DialogsInstaller>();
        _container.Install<UniversalConditionsInstaller>();
    }

    private void InitializeAll()
    {
        // Providers go first, because services may read their tables while initializing.
        foreach (var provider in _container.ResolveAll<IDataInitializable>()) provider.DataInitialize();
        foreach (var service in _container.ResolveAll<IInitializable>()) service.Initialize();
    }

    [Fact]
    public void LocalizationIsBuiltWithTheContainerFromTheShippedTables()
    {
        // No initialization follows: the text must be available as soon as the roots have been
        // built.
        _container.ResolveRoots();

        var provider = _container.Resolve<LocalizationProvider>();
        // The class and its interface must lead to one instance; two would each hold their own
        // tables.
        Assert.Same(provider, _container.Resolve<ILocalization>());
        Assert.Equal("OK", provider.Get("Main/ok"));
    }

    [Fact]
    public void ShippedTablesFlowThroughTheProvidersAfterInitialisation()
    {
        InitializeAll();

        Assert.NotNull(_container.Resolve<IDialogsController>().GetDialogueInfo("dlg_intro"));
        var conditions = _container.Resolve<IUniversalConditionsController>();
        // The id exists only in the shipped table, so a true result shows that the table went from
        // the file through the provider into the controller.
        Assert.True(conditions.IsConditionSatisfied("always"));
        Assert.Same(conditions, _container.Resolve<IUniversalConditionsDataProvider>());
        // Covers messages of every level, so even a warning raised by a shipped table fails the
        // test.
        Assert.Empty(Logs.Messages);
    }

    [Fact]
    public void ConditionWhoseStateIsNotBoundYetIsFalseWithAnError()
    {
        // The rows must be loaded first, otherwise the id would fail as unknown, with a different
        // error.
        InitializeAll();

        Assert.False(_container.Resolve<IUniversalConditionsController>().IsConditionSatisfied("lost_row_3"));
        // None of the installers above supplies the fight storage. Comparing the whole list also
        // shows that initialization itself logged no error.
        Assert.Equal(new[] { "[LostRowCondition] IFightStorage is not bound; the condition does not hold" }, Logs.Errors);
    }
}
