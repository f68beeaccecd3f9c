namespace BuildingPopups.Views;

/// <summary>Draws a building reward: its icon, set before the header animates in.</summary>
public class BuildingLootSubview : LootSubview<BuildingVisual>
{
    public Image? _icon;

    public override Task BeforeShow(ResultViewData viewData, BuildingVisual? fightIntroViewData)
    {
        if (fightIntroViewData is null)
        {
            Log.Error("[BuildingLootSubview] No building visual to show; the icon is left as it was");
            return Task.CompletedTask;
        }
        if (_icon is null)
        {
            Log.Error($"[BuildingLootSubview] {name} has no icon image");
            return Task.CompletedTask;
        }
        _icon.sprite = fightIntroViewData.Icon;
        // An empty image would draw a plain block, so a building without a picture shows none.
        _icon.enabled = fightIntroViewData.Icon is not null;
        if (fightIntroViewData.Icon is null) Log.Warning("[BuildingLootSubview] The building visual has no icon");
        return Task.CompletedTask;
    }
}
