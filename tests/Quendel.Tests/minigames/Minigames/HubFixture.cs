/*
 * Wires a real hub controller to real tickets, recorded rewards and two fake games, then turns
 * what the hub emits into lists and a counter. Tests drive the games by hand and read Ended,
 * Actions, Plays and Leaves afterwards. The instance is also the key of its MEvent subscription,
 * so it must be disposed.
 */
using ColorPresets;
using Minigames.Data;
using Minigames.Enums;
using Minigames.Implementations;
using ResultPopups.Data;
using RewardPopup.Interfaces;

namespace Quendel.Tests.Minigames;

/// <summary>The hub over real tickets and two hand-played games (the wheel and the lottery).</summary>
internal sealed class HubFixture : IDisposable
{
    public HubFixture(int balance = 0)
    {
        // Tickets comes first because the hub takes its controller as an argument; the games and
        // rewards already exist, since property initializers run before this body.
        Tickets = new TicketsFixture(balance: balance);
        Hub = new MinigameHubController(Tickets.Controller, null, new Lazy<IRewardPopupDetails>(() => new Titles()), new Lazy<Rewards.Interfaces.IRewardController>(() => Rewards),
            new Lazy<List<global::Minigames.Interfaces.IMinigameController>>(() => [Wheel, Lottery]));
        Hub.Initialize();
        Hub.Ended.Subscribe(Ended.Add);
        // Flattens the details to text such as Map/FortuneWheel/Win, so one string checks source,
        // game and outcome.
        Hub.OnMinigamesAction += d => Actions.Add(d.Source + "/" + d.MinigameType + "/" + d.Status);
        Hub.OnLeaved += () => Leaves++;
        MEvent.Subscribe<PlayEvent_PlayMinigames>(this, e => Plays.Add(e.minigameType));
    }

    public TicketsFixture Tickets { get; }
    public MinigameHubController Hub { get; }
    public FakeMinigame Wheel { get; } = new(EMinigameType.FortuneWheel);
    public FakeMinigame Lottery { get; } = new(EMinigameType.Lottery);
    public FakeRewards Rewards { get; } = new();
    public List<MinigameEndedEventData> Ended { get; } = new();
    public List<string> Actions { get; } = new();
    public List<EMinigameType> Plays { get; } = new();
    public int Leaves { get; private set; }
    public int Balance => Tickets.Tickets;

    public void Dispose()
    {
        // Unsubscribing and disposing the hub come before Tickets.Dispose, which resets the engine
        // statics.
        MEvent.Unsubscribe(this);
        Hub.Dispose();
        Tickets.Dispose();
    }

    private sealed class Titles : IRewardPopupDetails
    {
        public ElementUIStylePreset? GetColorScheme(EColorPreset color) => null;
        public ResultViewData CreateRewardViewData(EColorPreset color, string? topTitleKey, string? bottomTitleKey) => new(topTitleKey ?? "", bottomTitleKey ?? "", null);
        public ResultViewData CreateRewardViewDataWithRandomLoseTitle(EColorPreset color, string? bottomTitleKey) => CreateRewardViewData(color, "lose", bottomTitleKey);
        public string GetRandomLoseTitle() => "lose";
        public string GetRandomLoseTitleKey() => "lose";
    }
}
