namespace Minigames.Views;

/// <summary>One item in one cell; a subscription shows neither amount nor triangles.</summary>
public class CurrencyLootSubview : LootSubview<ItemCommonVisualData>
{
    public ItemFlexView? _itemView;

    public override Task BeforeShow(ResultViewData viewData, ItemCommonVisualData? data)
    {
        _itemView?.Show(new ItemFlexViewParams { Item = data });
        if (data?.ItemType == EItemType.Subscription)
        {
            _itemView?.HideAmount();
            SetActiveTriangleContainer(false);
        }
        return Task.CompletedTask;
    }
}
