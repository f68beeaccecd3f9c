namespace Minigames.Views;

/// <summary>The empty result: the header's top title written large in the centre.</summary>
public class NoLootSubview : LootSubview<Empty>
{
    public Text? _loseText;

    public override Task BeforeShow(ResultViewData viewData, Empty? data)
    {
        if (_loseText is null) return Task.CompletedTask;
        _loseText.text = viewData.LocalizedUpTitle ?? "";
        if (viewData.Style is { } style && style.Has(EElementUI.CenterTitle)) _loseText.color = style.TryGetColor(EElementUI.CenterTitle);
        return Task.CompletedTask;
    }
}
