using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Analytics.Data;
using Initializable.Interfaces;
using Minigames.Data;
using Minigames.Enums;
using Minigames.Interfaces;
using Rewards.Data;
using Rewards.Interfaces;
using Thimbles_MiniGame.Data;
using Thimbles_MiniGame.Interfaces;
using Thimbles_MiniGame.Views;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Thimbles_MiniGame.Implementations;

/// <summary>
/// The free thimbles game: the three rewards of the free table go under the thimbles in an order fixed before the
/// shuffle, and the player always wins the tapped thimble's reward. A close ends the game with no record.
/// </summary>
public sealed class ThimblesNoBidController : IMinigameController, IInitializable, IDisposable
{
    private readonly IThimblesMinigameDataProvider _thimblesMinigameDataProvider;
    private readonly INoBidGameView _view;
    private readonly ThimblesMainUiView _thimblesMainUiView;
    private readonly Lazy<ILootboxDataProvider> _lootboxDataProvider;
    private readonly IThimblesGameStorage _storage;
    private readonly ThimblesDialogueOpener _dialogues;
    private readonly Subject<EMinigameType> _begun = new();
    private readonly Subject<MinigameEndedEventData> _ended = new();
    private readonly Subject<Unit> _leaved = new();
    private readonly List<int> _rewards = [0, 1, 2];
    private ThimblesFreeGameModel _model = new();
    private CancellationTokenSource? _cts = new();
    private MinigamesDetails _minigamesDetails = new();
    private bool _subscribed;

    public ThimblesNoBidController(IThimblesMinigameDataProvider thimblesMinigameDataProvider, INoBidGameView view, ThimblesMainUiView thimblesMainUiView,
        Lazy<ILootboxDataProvider> lootboxDataProvider, IThimblesGameStorage storage, ThimblesDialogueOpener dialogues)
    {
        _thimblesMinigameDataProvider = thimblesMinigameDataProvider;
        _view = view;
        _thimblesMainUiView = thimblesMainUiView;
        _lootboxDataProvider = lootboxDataProvider;
        _storage = storage;
        _dialogues = dialogues;
    }

    public IObservable<EMinigameType> Begun => _begun.AsObservable();
    public IObservable<Unit> Leaved => _leaved.AsObservable();
    public IObservable<MinigameEndedEventData> Ended => _ended.AsObservable();
    public EMinigameType Minigame => EMinigameType.ThimblesNoBid;
    public List<RewardNode>? AlreadyDepositedPrize => null;

    public ThimblesFreeGameModel Model => _model;

    public void Initialize()
    {
        if (_subscribed) return;
        _subscribed = true;
        _thimblesMainUiView.ExitClicked += Close;
    }

    public void Setup(string language, MinigamesDetails details, string loseText)
    {
        _model = new ThimblesFreeGameModel
        {
            MinSwaps = _thimblesMinigameDataProvider.GetFreeMinSwaps(),
            MaxSwaps = _thimblesMinigameDataProvider.GetFreeMaxSwaps(),
            FreeGameMapScale = _thimblesMinigameDataProvider.GetFreeMapScales(),
            RewardIds = _thimblesMinigameDataProvider.GetRewardIds(),
        };
        _minigamesDetails = details;
    }

    public void Open()
    {
        // One game at a time: a restart in the middle of a game ends the old one without its record.
        ThimblesFlow.CancelAndDispose(_cts);
        var cts = new CancellationTokenSource();
        _cts = cts;
        Flow(cts.Token).Forget();
    }

    public void RestartGame()
    {
        _view.Hide().Forget();
        Open();
    }

    /// <summary>A random order of the reward slots: entry k is the slot of thimble k; equal keys keep the slots' order.</summary>
    public static List<int> Shuffle(IReadOnlyList<int> rewards, Func<int> nextKey) =>
        rewards.Select(r => (r, key: nextKey())).OrderBy(static p => p.key).Select(static p => p.r).ToList();

    /// <summary>The prize of the tapped thimble: the reward of its slot.</summary>
    public static RewardContainer? Prize(IReadOnlyList<RewardContainer?> presets, IReadOnlyList<int> shuffledRewards, int tapped)
    {
        if (tapped < 0 || tapped >= shuffledRewards.Count) return null;
        var slot = shuffledRewards[tapped];
        return slot >= 0 && slot < presets.Count ? presets[slot] : null;
    }

    private async Task Flow(CancellationToken ct)
    {
        try
        {
            await Play(ct);
        }
        catch (Exception e) when (ct.IsCancellationRequested && e is OperationCanceledException or ObjectDisposedException)
        {
            // Whatever still waited ends here; the close that cancelled it has already reported the leave.
        }
    }

    private async Task Play(CancellationToken ct)
    {
        await _view.Show();
        var currencyPresets = _model.RewardIds.Select(id => _lootboxDataProvider.Value.WithId(id)).ToList();
        _view.InitRewards(currencyPresets.ToList());
        _view.InitThimbles();
        var shuffledRewards = Shuffle(_rewards, static () => MRandom.Range(0, int.MaxValue));
        await ThimblesFlow.Until(_view.ShowNoBidIntro(), ct);
        await ThimblesFlow.Until(WaitForDialog(), ct);
        _begun.OnNext(EMinigameType.ThimblesNoBid);
        var spins = MRandom.Range(_model.MinSwaps, Math.Max(_model.MinSwaps, _model.MaxSwaps) + 1);
        await ThimblesFlow.Until(_view.SpinThimblesWithNoReward(spins, shuffledRewards), ct);
        await ThimblesFlow.Until(_thimblesMainUiView.ShowChoiceText(true), ct);
        var reward = await ThimblesFlow.Until(_view.WaitForChoiceThimblesAsync(), ct);
        await ThimblesFlow.Until(_thimblesMainUiView.ShowChoiceText(false), ct);
        await ThimblesFlow.Until(_view.OpenThimbleNoReward(reward), ct);
        var prize = Prize(currencyPresets, shuffledRewards, reward);
        if (prize is null) Log.Error($"[ThimblesNoBidController] Thimble {reward} has no reward; the play pays nothing");
        _minigamesDetails.MinigameType = nameof(EMinigameType.ThimblesNoBid);
        _minigamesDetails.Status = nameof(EMinigameEndOption.AlwaysWin);
        _ended.OnNext(new MinigameEndedEventData(prize, EMinigameEndOption.AlwaysWin, EMinigameType.ThimblesNoBid, _minigamesDetails, null));
    }

    internal Task WaitForDialog()
    {
        if (_storage.HasThimblesOpened) return Task.CompletedTask;
        return _dialogues.Open(ThimblesDialogueOpener.StartDialogue, () => _storage.SetThimblesOpened(true));
    }

    public void Close()
    {
        _thimblesMainUiView.ShowChoiceText(false).Forget();
        _view.Hide().Forget();
        var cts = _cts;
        _cts = null;
        ThimblesFlow.CancelAndDispose(cts);
        _thimblesMainUiView.Hide();
        _leaved.OnNext(Unit.Default);
    }

    public void Dispose()
    {
        _begun.Dispose();
        _ended.Dispose();
        ThimblesFlow.CancelAndDispose(_cts);
        _cts = null;
        if (_subscribed && _thimblesMainUiView.IsAlive()) _thimblesMainUiView.ExitClicked -= Close;
    }
}
