/*
 * Registers the condition kinds under their interfaces, which the container gathers into the list
 * the controller's constructor takes. The controller keys that list by each implementation's Type,
 * so binding order does not matter, but two bindings with the same Type make its constructor
 * throw.
 */
namespace UniversalConditions.Installers;

/// <summary>Binds one implementation per condition kind and the controller that evaluates rows by id.</summary>
public sealed class UniversalConditionsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<CompositeAllCondition>().AsSingle();
        Container.BindInterfacesTo<CompositeAnyCondition>().AsSingle();
        // A new kind needs its own line here; without it, Load logs an error for rows of that kind
        // and they evaluate to false.
        Container.BindInterfacesTo<ReachMapCondition>().AsSingle();
        Container.BindInterfacesTo<DaysInGameCondition>().AsSingle();
        Container.BindInterfacesTo<QuestCompleteCondition>().AsSingle();
        Container.BindInterfacesTo<PlayerComebackCondition>().AsSingle();
        Container.BindInterfacesTo<PurchaseTypeMadeCondition>().AsSingle();
        Container.BindInterfacesTo<TotalPurchaseValueCondition>().AsSingle();
        Container.BindInterfacesTo<LastPurchaseCondition>().AsSingle();
        Container.BindInterfacesTo<LastPurchaseIDCondition>().AsSingle();
        Container.BindInterfacesTo<LostRowCondition>().AsSingle();
        Container.BindInterfacesTo<AccountAgeCondition>().AsSingle();
        Container.BindInterfacesTo<CurrencyBalanceCondition>().AsSingle();
        Container.BindInterfacesTo<HasZorodeCondition>().AsSingle();
        Container.BindInterfacesTo<HasZorodeLevelCondition>().AsSingle();
        // Bound under its own type as well as its interfaces, all resolving to one instance, so
        // the loaded rows are shared by its users.
        Container.BindInterfacesAndSelfTo<UniversalConditionsController>().AsSingle();
    }
}
