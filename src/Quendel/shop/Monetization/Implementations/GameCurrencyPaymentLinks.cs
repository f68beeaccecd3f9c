using HUD.Interfaces;
using Tutorial.Interfaces;
using Zorodes.Engine.DI;

namespace Monetization.Implementations;

/// <summary>
/// The services the static game-currency payment works on, injected like any other and handed to it once, when the
/// container has built its roots; it lets go of them when the container is disposed.
/// </summary>
public sealed class GameCurrencyPaymentLinks : IContainerInitializable, IDisposable
{
    public GameCurrencyPaymentLinks(IPaymentPrompts prompts, ITutorialController? tutorial)
    {
        Prompts = prompts;
        Tutorial = tutorial;
    }

    public IPaymentPrompts Prompts { get; }

    /// <summary>Null only for a payment made without the container (tools, tests): then no tutorial runs.</summary>
    public ITutorialController? Tutorial { get; }

    public void Initialize() => PurchaseStrategy_GameCurrency.Link(this);

    public void Dispose() => PurchaseStrategy_GameCurrency.Unlink(this);
}
