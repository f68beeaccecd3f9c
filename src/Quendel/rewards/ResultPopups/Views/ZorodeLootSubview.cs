namespace ResultPopups.Views;

/// <summary>A zorode reward: the card is drawn before the header animates in.</summary>
public class ZorodeLootSubview : LootSubview<ZorodeVisual>
{
    public ZorodeCardDrawer? _zorodeCardDrawer;

    public override Task BeforeShow(ResultViewData viewData, ZorodeVisual? data)
    {
        if (_zorodeCardDrawer is null) Log.Error($"[ZorodeLootSubview] {name} has no card drawer");
        else if (data is not null) _zorodeCardDrawer.Draw(data.CardDrawerData);
        return Task.CompletedTask;
    }
}
