namespace SpecialOffers.Views;

/// <summary>The HUD column of offer icons beside the calendar and tasks buttons, level with the calendar; icons stack top down.</summary>
public static class SpecialOffersHudRootBuilder
{
    public const float Gap = 12f;

    // In portrait, left of the right-hand column (calendar at 450), clear of the quest lines on the left.
    public const float ColumnX = 255f;

    public static readonly HUD.Views.HudPieceSlot Slot = new(HUD.Views.HudSlot.Offers, HUD.Views.HudPanel.Map, 0, "Offers", Build);

    public static RectTransform Build(GameUI ui, RectTransform map)
    {
        var root = UIFactory.Child("SpecialOffersHudRoot", map);
        root.sizeDelta = new Vector2(SpecialOfferHudViewBuilder.Size.X, 2f * SpecialOfferHudViewBuilder.Size.Y + Gap);
        ui.hudLayout!.Add(HUD.Views.HudSlot.Offers, root);
        FreeLayout.Column(root, Gap);
        ui.SpecialOffersHudRoot = root;
        return root;
    }
}
