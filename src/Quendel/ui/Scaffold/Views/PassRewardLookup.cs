namespace Scaffold.Views;

/// <summary>What the reward cells of a pass or the calendar show, read from the catalogue and the item visuals.</summary>
public static class PassRewardLookup
{
    /// <summary>
    /// Per line, in level order, a cell made by <paramref name="cell"/> from the reward's icon and amount; an empty id
    /// or one the catalogue lacks gives no icon and 0.
    /// </summary>
    public static async Task<Dictionary<int, List<T>>> Cells<T>(List<BattlePassLineModel> lines, Lazy<ILootboxDataProvider>? catalogue,
        Lazy<IItemVisualProvider>? visuals, Func<Sprite?, int, T> cell)
    {
        var result = new Dictionary<int, List<T>>();
        for (var i = 0; i < lines.Count; i++)
        {
            var cells = new List<T>();
            foreach (var (_, reward) in lines[i]._rewards.OrderBy(static r => r.Key))
            {
                Sprite? icon = null;
                var amount = 0;
                if (!string.IsNullOrEmpty(reward._id) && catalogue?.Value.WithId(reward._id) is { } entry)
                {
                    amount = entry.CountMax;
                    if (visuals is not null && await visuals.Value.CreateVisual(entry) is ItemCommonVisualData visual) icon = visual.GetIcon(EItemSize.Default);
                }
                cells.Add(cell(icon, amount));
            }
            result[i] = cells;
        }
        return result;
    }
}
