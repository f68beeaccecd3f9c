/*
 * Fills the icon and name before the offer is shown; a missing offer empties the name, and a
 * missing picture disables the icon, so nothing from an earlier offer remains.
 */
namespace Minigames.Views;

/// <summary>A special offer: its icon and name.</summary>
public class SpecialOffersSubSubview : LootSubview<SpecialOfferVisual>
{
    public Image? _icon;
    public Text? _name;

    public override Task BeforeShow(ResultViewData viewData, SpecialOfferVisual? data)
    {
        if (_icon is not null)
        {
            _icon.sprite = data?.icon;
            _icon.enabled = data?.icon is not null;
        }
        if (_name is not null) _name.text = data?.LocalizedName ?? "";
        return Task.CompletedTask;
    }
}
