/*
 * Tests that EventTriggersController passes a published trigger to the listener registered for its
 * type. Listeners are handed over on construction, one per type, and each CountingListener adds
 * its type's name to the shared _calls list, which shows both who was called and in what order. A
 * type without a listener ends in a logged error, not an exception.
 */
using EventTriggers.Data;
using EventTriggers.Implementations;
using EventTriggers.Installers;
using EventTriggers.Interfaces;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.DI;

namespace Quendel.Tests.EventTriggers;

public sealed class EventTriggersControllerTests : StaticsTestBase
{
    private readonly List<string> _calls = new();

    private sealed class CountingListener(ETriggerType type, List<string> calls) : ITriggerListener
    {
        public ETriggerType TriggerType => type;

        public void OnTriggered() => calls.Add(type.ToString());
    }

    private EventTriggersController Controller(params ETriggerType[] types)
        => new(types.Select(t => (ITriggerListener)new CountingListener(t, _calls)).ToList());

    [Theory]
    [InlineData(ETriggerType.GameEnter)]
    [InlineData(ETriggerType.FightLose)]
    [InlineData(ETriggerType.FightWin)]
    [InlineData(ETriggerType.DistinctChange)]
    [InlineData(ETriggerType.CurrencyNotEnough)]
    public void PublishCallsExactlyTheListenerOfThatTypeOnce(ETriggerType type)
    {
        // Listeners for all types are registered, so a call that reached a wrong one would add a
        // second or different name.
        Controller(Enum.GetValues<ETriggerType>()).PublishTrigger(type);

        Assert.Equal(new[] { type.ToString() }, _calls);
        Assert.Empty(Logs.Messages);
    }

    [Fact]
    public void ListenersRunInPublishOrderAndAnUnknownTypeIsAnError()
    {
        // The listeners are given in the opposite order to the first two publishes, so
        // registration order cannot pass for publish order. The FightLose error must not stop the
        // publish after it.
        var controller = Controller(ETriggerType.FightWin, ETriggerType.GameEnter);

        controller.PublishTrigger(ETriggerType.GameEnter);
        controller.PublishTrigger(ETriggerType.FightWin);
        controller.PublishTrigger(ETriggerType.FightLose);
        controller.PublishTrigger(ETriggerType.GameEnter);

        Assert.Equal(new[] { "GameEnter", "FightWin", "GameEnter" }, _calls);
        Assert.Equal(new[] { "Trigger type FightLose is not supported." }, Logs.Errors);
    }

    [Fact]
    public void TwoListenersOfOneTypeFailTheConstruction()
    {
        Assert.Throws<ArgumentException>(() => Controller(ETriggerType.FightWin, ETriggerType.FightWin));
    }

    [Fact]
    public void AfterDisposeEveryPublishIsNotSupported()
    {
        var controller = Controller(Enum.GetValues<ETriggerType>());
        controller.Dispose();

        foreach (var type in Enum.GetValues<ETriggerType>()) controller.PublishTrigger(type);

        Assert.Empty(_calls);
        // One error per enum value: this five and the one in the installer test must change
        // together with ETriggerType.
        Assert.Equal(5, Logs.Errors.Count(e => e.EndsWith(" is not supported.")));
    }

    [Fact]
    public void InstallerBindsOneListenerPerTypeSoEveryTriggerIsSupported()
    {
        var container = new DiContainer();
        container.Install<EventTriggersInstaller>();
        var controller = container.Resolve<IEventTriggersController>();

        foreach (var type in Enum.GetValues<ETriggerType>()) controller.PublishTrigger(type);

        // The interface and the concrete type must lead to the same instance.
        Assert.Same(controller, container.Resolve<EventTriggersController>());
        Assert.Equal(5, container.ResolveAll<ITriggerListener>().Select(l => l.TriggerType).Distinct().Count());
        Assert.Empty(Logs.Messages);
    }
}
