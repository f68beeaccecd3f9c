/*
 * Exposes each listener as ITriggerListener, so the container can gather them into the list
 * EventTriggersController takes and keys by TriggerType. A second listener for the same type makes
 * that constructor throw; a type without one only logs an error when published.
 */
namespace EventTriggers.Installers;

/// <summary>Binds the trigger controller and one listener per trigger type.</summary>
public sealed class EventTriggersInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<EnterGameTriggerListener>().AsSingle();
        Container.BindInterfacesAndSelfTo<FightLoseTriggerListener>().AsSingle();
        Container.BindInterfacesAndSelfTo<FightWinTriggerListener>().AsSingle();
        Container.BindInterfacesAndSelfTo<DistinctChangeTriggerListener>().AsSingle();
        Container.BindInterfacesAndSelfTo<CurrencyNotEnoughTriggerListener>().AsSingle();
        Container.BindInterfacesAndSelfTo<EventTriggersController>().AsSingle();
    }
}
