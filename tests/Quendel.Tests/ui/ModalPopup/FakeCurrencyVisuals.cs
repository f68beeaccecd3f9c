/*
 * Answers the popup's currency requests with a fixed coin sprite and records what was asked. A
 * test can set Gate to hold the answers back and complete it later.
 */
using ItemVisuals.Data;
using ItemVisuals.Interfaces;
using Rewards.Data;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.ModalPopup;

/// <summary>Currency visuals that can be held back, to catch what happens while a popup is still being prepared.</summary>
public sealed class FakeCurrencyVisuals : ICurrencyVisualProvider
{
    public static readonly Sprite Coin = Sprite.Create(new Texture2D(8, 8));

    public readonly List<(EItemType Type, string Amount)> Asked = new();

    /// <summary>When set, answers wait for it.</summary>
    public TaskCompletionSource<ItemCommonVisualData>? Gate;

    public Task<ItemCommonVisualData> GetCurrencyViewData(EItemType currencyType, string amount)
    {
        // Recorded before the gate is looked at, so a request that is still waiting is already
        // listed.
        Asked.Add((currencyType, amount));
        // Callers share the one gate task, so completing it releases them together with the same
        // data, whatever currency they asked for.
        if (Gate is not null) return Gate.Task;
        var icons = new Dictionary<EItemSize, Sprite> { [EItemSize.TextSymbolSize] = Coin };
        return Task.FromResult(new ItemCommonVisualData(currencyType.ToString(), currencyType, amount, icons));
    }

    /// <summary>
    /// Throws at the call itself and doesn't return a failed task, so an unexpected request shows
    /// up at once.
    /// </summary>
    public Task<ItemCommonVisualData?> GetCurrencyViewData(RewardContainer currencyVisualReward) =>
        throw new NotSupportedException("The modal popup asks with an amount text");

    public Task<IReadOnlyList<ItemCommonVisualData?>> GetCurrencyViewData(List<RewardContainer> data) =>
        throw new NotSupportedException("The modal popup asks with an amount text");
}
