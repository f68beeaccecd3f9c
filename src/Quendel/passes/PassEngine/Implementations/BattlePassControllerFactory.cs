/*
 * Hands every controller the same lazy storage and reward service, and lists it on creation,
 * before SetupBattlePass has given it an id.
 */
namespace BattlePass.Implementations;

/// <summary>Makes the engine controller of a pass and keeps the one list of every pass made.</summary>
public sealed class BattlePassControllerFactory
{
    private readonly List<IBattlePassController> _controllers = new();
    private readonly Lazy<IBattlePassesStorage> _storage;
    private readonly Lazy<IRewardController?> _rewards;

    public BattlePassControllerFactory(Lazy<IBattlePassesStorage> storage, [InjectOptional] Lazy<IRewardController>? rewards = null)
    {
        _storage = storage;
        // Wrapping keeps the reward service unresolved until a first grant asks for it; without a
        // binding the value is null, which Grant logs and survives.
        _rewards = rewards is null ? new Lazy<IRewardController?>(() => null) : new Lazy<IRewardController?>(() => rewards.Value);
    }

    public IReadOnlyList<IBattlePassController> Controllers => _controllers;

    public BattlePassController Create(IBattlePassDataProvider provider)
    {
        var controller = new BattlePassController(provider, _storage, _rewards);
        _controllers.Add(controller);
        return controller;
    }
}
