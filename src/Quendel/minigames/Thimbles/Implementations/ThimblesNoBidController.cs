namespace Thimbles_MiniGame.Implementations;

/// <summary>
/// The free thimbles game: the three rewards of the free table go under the thimbles in an order fixed before the
/// shuffle, and the player always wins the tapped thimble's reward. A close ends the game with no record.
/// </summary>
public sealed class ThimblesNoBidController(IThimblesMinigameDataProvider thimblesMinigameDataProvider, INoBidGameView view, ThimblesMainUiView thimblesMainUiView,
    Lazy<ILootboxDataProvider> lootboxDataProvider, IThimblesGameStorage storage, ThimblesDialogueOpener dialogues)
    : ThimblesControllerBase(thimblesMainUiView, storage, dialogues, view.Hide)
{
    private readonly IThimblesMinigameDataProvider _thimblesMinigameDataProvider = thimblesMinigameDataProvider;
    private readonly INoBidGameView _view = view;
    private readonly Lazy<ILootboxDataProvider> _lootboxDataProvider = lootboxDataProvider;
    private readonly List<int> _rewards = [0, 1, 2];
    private ThimblesFreeGameModel _model = new();

    public override EMinigameType Minigame => EMinigameType.ThimblesNoBid;

    public ThimblesFreeGameModel Model => _model;

    public override void Setup(string language, MinigamesDetails details, string loseText)
    {
        _model = new ThimblesFreeGameModel
        {
            MinSwaps = _thimblesMinigameDataProvider.GetFreeMinSwaps(),
            MaxSwaps = _thimblesMinigameDataProvider.GetFreeMaxSwaps(),
            FreeGameMapScale = _thimblesMinigameDataProvider.GetFreeMapScales(),
            RewardIds = _thimblesMinigameDataProvider.GetRewardIds(),
        };
        Details = details;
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

    protected override async Task Play(CancellationToken ct)
    {
        await _view.Show();
        var currencyPresets = _model.RewardIds.Select(id => _lootboxDataProvider.Value.WithId(id)).ToList();
        _view.InitRewards(currencyPresets);
        _view.InitThimbles();
        var shuffledRewards = Shuffle(_rewards, static () => MRandom.Range(0, int.MaxValue));
        await GameTask.Until(_view.ShowNoBidIntro(), ct);
        await GameTask.Until(WaitForDialog(), ct);
        ReportBegun();
        var spins = MRandom.Range(_model.MinSwaps, Math.Max(_model.MinSwaps, _model.MaxSwaps) + 1);
        await GameTask.Until(_view.SpinThimblesWithNoReward(spins, shuffledRewards), ct);
        await GameTask.Until(MainUiView.ShowChoiceText(true), ct);
        var reward = await GameTask.Until(_view.WaitForChoiceThimblesAsync(), ct);
        await GameTask.Until(MainUiView.ShowChoiceText(false), ct);
        await GameTask.Until(_view.OpenThimbleNoReward(reward), ct);
        var prize = Prize(currencyPresets, shuffledRewards, reward);
        if (prize is null) Log.Error($"[ThimblesNoBidController] Thimble {reward} has no reward; the play pays nothing");
        ReportEnded(prize, EMinigameEndOption.AlwaysWin);
    }

    protected override void BeforeCancel()
    {
        MainUiView.ShowChoiceText(false).Forget();
        _view.Hide().Forget();
    }

    protected override void AfterCancel() => MainUiView.Hide();
}
