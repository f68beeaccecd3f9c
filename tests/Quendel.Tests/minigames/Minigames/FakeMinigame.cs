/*
 * Stands in for a real minigame so that a test can control its events and see which calls reached
 * it. Opening, restarting, closing and setting up are only logged, in the order they arrive, while
 * the three event streams are subjects that the test pushes into. Ending a game builds on the
 * details from the last setup.
 */
using System.Reactive;
using System.Reactive.Subjects;
using Analytics.Data;
using Minigames.Data;
using Minigames.Enums;
using Minigames.Interfaces;
using Rewards.Data;

namespace Quendel.Tests.Minigames;

/// <summary>A game the test plays by hand: it records what the hub asks and raises what the test tells it to.</summary>
internal sealed class FakeMinigame(EMinigameType type) : IMinigameController
{
    public readonly Subject<EMinigameType> BegunSource = new();
    public readonly Subject<Unit> LeavedSource = new();
    public readonly Subject<MinigameEndedEventData> EndedSource = new();
    public readonly List<string> Calls = new();

    public IObservable<EMinigameType> Begun => BegunSource;
    public IObservable<Unit> Leaved => LeavedSource;
    public IObservable<MinigameEndedEventData> Ended => EndedSource;
    public EMinigameType Minigame => type;
    public List<RewardNode>? AlreadyDepositedPrize { get; set; }
    public MinigamesDetails? Details { get; private set; }

    public void Open() => Calls.Add("Open");
    public void RestartGame() => Calls.Add("Restart");
    public void Close() => Calls.Add("Close");

    /// <summary>
    /// Only the details are kept and their source logged; the language and the losing text are
    /// dropped.
    /// </summary>
    public void Setup(string language, MinigamesDetails details, string loseText)
    {
        Details = details;
        Calls.Add("Setup " + details.Source);
    }

    /// <summary>
    /// The type and status are written into the very object passed to the setup, so its owner sees
    /// them too. Without a setup a fresh one is used and not stored. Subscribers are called before
    /// this returns the same data to the test.
    /// </summary>
    public MinigameEndedEventData End(RewardContainer? reward, EMinigameEndOption option = EMinigameEndOption.AlwaysWin)
    {
        var details = Details ?? new MinigamesDetails();
        details.MinigameType = type.ToString();
        details.Status = option.ToString();
        var data = new MinigameEndedEventData(reward, option, type, details, null);
        EndedSource.OnNext(data);
        return data;
    }
}
