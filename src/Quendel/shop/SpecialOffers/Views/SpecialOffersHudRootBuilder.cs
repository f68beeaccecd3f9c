using System.Numerics;
using Zorodes.Engine.UI;

namespace SpecialOffers.Views;

/// <summary>The HUD column of offer icons at the right edge, under the calendar button; icons stack top down.</summary>
public static class SpecialOffersHudRootBuilder
{
    public const float Gap = 12f;

    public static void Build(GameUI ui, RectTransform map)
    {
        var top = HUD.Views.GameUIViewBuilder.StatusRowTop + HUD.Views.GameUIViewBuilder.StatusRowHeight + 30f
            + CalendarBonus.Views.CalendarBonusHudButton.Size.Y + 24f;
        var root = UIFactory.Child("SpecialOffersHudRoot", map);
        root.anchorMin = root.anchorMax = new Vector2(0.5f, 1f);
        root.pivot = new Vector2(0.5f, 1f);
        root.sizeDelta = new Vector2(SpecialOfferHudViewBuilder.Size.X, 2f * SpecialOfferHudViewBuilder.Size.Y + Gap);
        root.anchoredPosition = new Vector2(450f, -top);
        var layout = root.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = Gap;
        layout.childAlignment = TextAnchor.UpperCenter;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        ui.SpecialOffersHudRoot = root;
    }
}
