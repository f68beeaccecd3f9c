using AppEntry.Implementations;
using AppEntry.Installers;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.DI;
using Zorodes.Platform;

namespace Quendel.Tests.AppEntry;

/// <summary>The container is the game's only source of services: every binding resolves, and a missing one stops the boot by name.</summary>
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
        var built = new HashSet<Type>();
        foreach (var (contract, id) in contracts)
        {
            try
            {
                var services = id is null ? container.ResolveAll(contract) : [container.ResolveId(contract, id)];
                Assert.All(services, Assert.NotNull);
                foreach (var service in services) built.Add(service!.GetType());
            }
            catch (Exception ex)
            {
                failures.Add($"{contract.FullName}{(id is null ? "" : " (" + id + ")")}: {ex.Message}");
            }
        }
        // A service taken late (a Lazy the constructor asks for) is only built on first use, so its binding is checked here.
        foreach (var type in built)
            foreach (var wanted in LateServices(type))
                if (!container.HasBinding(wanted)) failures.Add($"{type.FullName} takes {wanted.FullName} late, and nothing binds it");

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static IEnumerable<Type> LateServices(Type type)
    {
        if (typeof(Zorodes.Engine.Component).IsAssignableFrom(type)) return [];
        // A marked constructor is surely the one the container builds with; others may be an installer's method's.
        var chosen = type.GetConstructors().FirstOrDefault(static c => c.IsDefined(typeof(InjectAttribute), false));
        if (chosen is null) return [];
        return chosen.GetParameters()
            .Where(static p => p.ParameterType.IsGenericType && p.ParameterType.GetGenericTypeDefinition() == typeof(Lazy<>)
                               && !p.HasDefaultValue && !p.IsDefined(typeof(InjectOptionalAttribute), false))
            .Select(static p => p.ParameterType.GetGenericArguments()[0])
            // A list may well be empty: it needs no binding.
            .Where(static t => !t.IsArray && !(t.IsGenericType && typeof(System.Collections.IEnumerable).IsAssignableFrom(t)));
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
