namespace Thimbles_MiniGame.Views;

/// <summary>
/// The table of the free game: three rewards go under the thimbles, the thimbles are swapped at an even pace and then
/// arranged as the controller decided, and the reveal shows the reward slot the controller awards.
/// </summary>
public class ThimbleNoBidView3D : ThimbleTableView, INoBidGameView
{
    public const string ShowIntroTrigger = "ShowIntro";
    public const string IntroEndState = "show_3";
    public const string ReadyToSelectTrigger = "ready_to_select";
    public const string ChosenRewardParameter = "chosen_reward";

    public List<SpriteRenderer> _rewards = new();
    public List<int> _noBidPositions = new();

    public void InitRewards(List<RewardContainer?> items)
    {
        for (var i = 0; i < items.Count && i < _rewards.Count; i++)
        {
            var item = items[i];
            var info = item is null ? null : _thimbleGameSO?.GetRewardIconInfoByCurrencyType(item.ItemType);
            if (info is null) Log.Error($"[ThimbleNoBidView3D] No picture for reward {i} ({item?.ItemType.ToString() ?? "none"}); its slot stays empty");
            ThimbleTableMoves.SetPicture(_rewards[i], info?.BetIcon, 0.9f);
        }
    }

    public async Task ShowNoBidIntro()
    {
        if (_animator is null) return;
        if (_camera is not null) _camera.orthographicSize = _introCameraSize;
        PlaceRewardsOnSlots();
        _animator.gameObject.SetActive(true);
        _animator.SetTrigger(ShowIntroTrigger);
        await ThimbleTableMoves.WaitForAnimation(_animator, IntroEndState);
    }

    /// <summary>
    /// The swaps that turn <paramref name="arrangement"/> (the thimble in each slot) into <paramref name="positions"/>, as pairs of
    /// thimble numbers; the arrangement is updated in place. At most two for three thimbles.
    /// </summary>
    public static List<(int first, int second)> CorrectionSwaps(int[] arrangement, IReadOnlyList<int> positions)
    {
        var swaps = new List<(int, int)>();
        if (positions.Count != arrangement.Length) return swaps;
        while (true)
        {
            var i = -1;
            for (var k = 0; k < arrangement.Length; k++)
                if (arrangement[k] != positions[k]) { i = k; break; }
            if (i < 0) return swaps;
            var j = Array.IndexOf(arrangement, positions[i]);
            // A target naming a thimble that is not on the table can never be reached.
            if (j < 0) return swaps;
            swaps.Add((arrangement[i], arrangement[j]));
            (arrangement[i], arrangement[j]) = (arrangement[j], arrangement[i]);
        }
    }

    public async Task SpinThimblesWithNoReward(int spins, List<int> positions)
    {
        if (_animator is not null) _animator.enabled = false;
        _noBidPositions = positions.ToList();
        var arrangement = Enumerable.Range(0, _thimbleViews.Count).ToArray();
        var zoom = _camera is null ? Task.CompletedTask : ThimbleTableMoves.AnimateCameraSize(_camera, _targetCameraSize, _swapDuration * Math.Max(0, spins), null);
        for (var n = 0; n < spins; n++)
        {
            var a = MRandom.Range(0, 3);
            int b;
            do b = MRandom.Range(0, 3);
            while (b == a);
            await Swap(arrangement[a], arrangement[b], _swapDuration);
            (arrangement[a], arrangement[b]) = (arrangement[b], arrangement[a]);
        }
        foreach (var (first, second) in CorrectionSwaps(arrangement, _noBidPositions)) await Swap(first, second, _swapDuration);
        await zoom;
        if (_animator is not null)
        {
            _animator.enabled = true;
            _animator.SetTrigger(ReadyToSelectTrigger);
        }
    }

    public Task Swap(int firstIndex, int secondIndex, float duration) => ThimbleTableMoves.Swap(_thimbleViews, firstIndex, secondIndex, duration);

    public async Task OpenThimbleNoReward(int number)
    {
        if (_animator is null) return;
        var slot = number >= 0 && number < _noBidPositions.Count ? _noBidPositions[number] : 0;
        TappedThimble = number;
        PlaceRewardUnder(slot, number);
        _animator.SetInteger(ChosenRewardParameter, slot);
        _animator.SetTrigger(string.Format(ThimbleTableClips.SelectCapTrigger, number + 1));
        await ThimbleTableMoves.WaitForAnimation(_animator, string.Format(ThimbleTableClips.FreeWinState, number + 1, slot));
    }

    // Reward k starts under thimble k, where the intro shows it before the thimbles come down.
    private void PlaceRewardsOnSlots()
    {
        for (var k = 0; k < _rewards.Count && k < _thimbleViews.Count; k++)
            _rewards[k].transform.localPosition = _thimbleViews[k].transform.localPosition with { Y = ThimbleTableBuilder.PictureHeight };
    }

    // The reward the controller awards is the one seen under the lifted thimble, wherever the shuffle left it.
    private void PlaceRewardUnder(int slot, int number)
    {
        if (slot < 0 || slot >= _rewards.Count || number < 0 || number >= _thimbleViews.Count) return;
        var at = _thimbleViews[number].transform.localPosition;
        _rewards[slot].transform.localPosition = at with { Y = ThimbleTableBuilder.PictureHeight };
    }

    public Task Show()
    {
        ShowTable();
        return Task.CompletedTask;
    }
}
