/*
 * Fills the trophy popup with text lines. BeforeShow removes the lines of the previous trophy,
 * then AfterShow adds one per non-zero currency and one for the goods, each through Line.
 */
namespace FightEndWindow.Views;

/// <summary>A trophy as lines of text: each currency won, then the goods.</summary>
public class TrophySubview : LootSubview<TrophyVisual>
{
    public RectTransform? _trophyContainer;
    public Func<Transform, Text>? _lineTemplate;
    public readonly List<Text> _trophyDrawers = new();
    public float lineHeight = 90f;

    public override Task BeforeShow(ResultViewData viewData, TrophyVisual? data)
    {
        foreach (var line in _trophyDrawers)
            if (line.IsAlive()) Destroy(line.gameObject);
        // Line takes its offset from this list's count, so the list must be empty before new lines
        // are added.
        _trophyDrawers.Clear();
        return Task.CompletedTask;
    }

    public override Task AfterShow(ResultViewData viewData, TrophyVisual? data)
    {
        if (data?.TrophyData is not { } trophy) return Task.CompletedTask;
        foreach (var (_, currency) in trophy.money.dict)
            if (currency.amount != 0) Line(MFormat.CurrencyWithIcon(currency, false, false, false));
        if (trophy.goodsCount != 0)
        {
            var icon = Goods.Implementations.GoodsController.Instance?.GetGood(trophy.goodsID)?.iconID ?? 0;
            Line(MFormat.GoodsIcon(icon, true) + " " + MFormat.SplitThousands(trophy.goodsCount, true));
        }
        return Task.CompletedTask;
    }

    private void Line(string text)
    {
        if (_lineTemplate is null || _trophyContainer is null) return;
        var line = _lineTemplate(_trophyContainer);
        line.text = text;
        // Lines stack downwards by the number already there: with a height of 90 the first three
        // sit at 0, -90 and -180.
        line.rectTransform.anchoredPosition = new System.Numerics.Vector2(0f, -_trophyDrawers.Count * lineHeight);
        _trophyDrawers.Add(line);
    }
}
