using System.Reflection;
using AppEntry.Implementations;
using Zorodes.Engine.DI;

namespace Quendel.Tests.AppEntry;

/// <summary>Every static Instance of the game resolves from the booted game's containers once it is Ready.</summary>
public sealed class ServiceForwardBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    /// <summary>
    /// Bound only while their scene runs (the fight's, from the first fight on) or by the developer console, which a
    /// player's build lacks.
    /// </summary>
    private static readonly HashSet<Type> SceneScoped =
    [
        typeof(Fight.Implementations.FightManager),
        typeof(global::ResourceLog.Views.ResourceLogger),
        typeof(global::QuestValidation.Implementations.QuestResourceValidation),
    ];

    /// <summary>The types whose static forwards back a class's static Instance, by the type exposing them.</summary>
    private static IEnumerable<(Type Owner, object Forward)> Forwards() =>
        from type in typeof(App).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from holder in WithGenericBases(type)
        from field in holder.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(ServiceForward<>)
        where !SceneScoped.Contains(type)
        select (type, field.GetValue(null)!);

    // A shared base keeps the forward of each class built on it in its own closed form, e.g. FeatureTexts<DailyLocalizationProvider>;
    // a singleton's is bound on first use, not by boot.
    private static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var b = type.BaseType; b is { IsGenericType: true, ContainsGenericParameters: false }; b = b.BaseType)
            if (b.GetGenericTypeDefinition() != typeof(global::Containers.Singleton<>)) yield return b;
    }

    [Fact]
    public void Every_forward_finds_its_service_after_Ready()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());

        var forwards = Forwards().ToList();
        Assert.NotEmpty(forwards);
        var missing = forwards
            .Where(f => !(bool)f.Forward.GetType().GetProperty(nameof(ServiceForward<object>.HasValue))!.GetValue(f.Forward)!)
            .Select(f => f.Owner.FullName)
            .ToList();
        Assert.Empty(missing);
    }

    // The static names of several members each forward to one bound service, not to services handed over at boot.
    [Fact]
    public void The_balances_the_payment_and_the_legacy_save_work_on_the_booted_games_own_services()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        var storage = _boot.Resolve<global::PlayerEconomy.Interfaces.IEconomyStorage>();
        var legacy = _boot.Resolve<global::LegacySave.Implementations.LegacyDataService>();
        var rubles = storage.GetCurrency(EItemType.RUB).amount;

        global::Economy.Add(CurrencyContainer.RUB(7));
        var paid = global::Monetization.Implementations.PurchaseStrategy_GameCurrency.TryPay(CurrencyContainer.RUB(5), new CurrencyOpArgs(), "test");

        Assert.Same(storage, global::Economy.LinkedStorage);
        Assert.Equal((true, rubles + 2), (paid, storage.GetCurrency(EItemType.RUB).amount));
        Assert.Equal((legacy.SubscribedDistrict, legacy.HeroLevel), (global::Game.data!.SubscribedDistrict, global::Game.data.heroLevel));
        Assert.NotNull(legacy.SubscribedDistrict);
    }

    public void Dispose() => _boot.Dispose();
}
