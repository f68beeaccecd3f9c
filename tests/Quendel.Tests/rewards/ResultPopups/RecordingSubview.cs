using ItemVisuals.Data;
using ResultPopups.Data;
using ResultPopups.Views;

namespace Quendel.Tests.ResultPopups;

/// <summary>A subview for any visual type that records what it was asked to draw.</summary>
public sealed class RecordingSubview : LootSubview<ItemCommonVisualData>
{
    public Type Shows = typeof(ItemCommonVisualData);
    public readonly List<ItemCommonVisualData?> Drawn = new();
    public int Hides;

    public override Type VisualType => Shows;

    public override Task BeforeShow(ResultViewData viewData, ItemCommonVisualData? data)
    {
        Drawn.Add(data);
        return Task.CompletedTask;
    }

    public override Task BeforeHide()
    {
        Hides++;
        return Task.CompletedTask;
    }
}
