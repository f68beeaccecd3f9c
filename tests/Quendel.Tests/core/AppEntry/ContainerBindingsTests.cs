using AppEntry.Implementations;
using AppEntry.Installers;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.DI;
using Zorodes.Platform;

namespace Quendel.Tests.AppEntry;

/// <summary>The container is the game's only source of services: every binding resolves, and a missing one stops the boot by name.</summary>
[Collection("Engine")]
public sealed class ContainerBindingsTests : HeadlessGameTest
{
    private sealed class Unbinding<T> : Installer
    {
        public override void InstallBindings() => Container.Unbind<T>();
    }

    [Fact]
    public void Every_binding_the_game_declares_resolves_once_it_is_ready()
    {
        var container = Launch().Context.Container;
        RunUntilReady();

        var contracts = container.OwnContracts();
        // The walk covers the game's own bindings, the root's boot among them.
        Assert.Contains((typeof(GameBootSequence), null), contracts);
        var failures = new List<string>();
        foreach (var (contract, id) in contracts)
        {
            try
            {
                if (id is null) Assert.All(container.ResolveAll(contract), Assert.NotNull);
                else Assert.NotNull(container.ResolveId(contract, id));
            }
            catch (Exception ex)
            {
                failures.Add($"{contract.FullName}{(id is null ? "" : " (" + id + ")")}: {ex.Message}");
            }
        }

        Assert.Empty(failures);
    }

    [Theory]
    [InlineData(typeof(ProductsManager), typeof(GameBootSequence))]
    [InlineData(typeof(global::Taxi.Views.TaxiUiPopupView), typeof(global::FightEntry.Implementations.FightEntryController))]
    [InlineData(typeof(global::Review.Interfaces.IReviewController), typeof(global::RateUs.Views.IngameReviewScreen))]
    [InlineData(typeof(global::Superpunch.Interfaces.ISuperpunchController), typeof(global::Fight.Implementations.FightServices))]
    public void A_service_left_unbound_fails_by_its_name_instead_of_being_skipped(Type removed, Type dependent)
    {
        var installers = GameInstallers.Project(new PlatformServices(new PlatformOptions(DataFolder)), GameConfigSOLoader.Load());
        installers.Add((IInstaller)Activator.CreateInstance(typeof(Unbinding<>).MakeGenericType(removed))!);
        var context = new ProjectContext(installers);
        try
        {
            context.Install();

            var error = Assert.Throws<DiException>(() => context.Container.Resolve(dependent));
            Assert.Contains($"Unable to resolve '{removed.FullName}'", error.Message);
        }
        finally
        {
            context.Dispose();
        }
    }
}
