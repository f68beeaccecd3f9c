/*
 * Builds the row of currency chips and the component that colours them. Create makes one
 * equal-width chip per requested type and draws its balance at once, so the bar is right before
 * any change is announced. AddCurrenciesView takes the list Create returned and finds the bar
 * again through the first counter's parent, so the chips must stay direct children of the bar. No
 * state is kept here; the caller owns the list.
 */
namespace Overlay.Views;

/// <summary>The overlay's strip of currency counters along the top edge.</summary>
public static class CurrencyBarView
{
    public const float Height = 130f;

    /// <summary>The counters' row; a portrait window's width less the margins.</summary>
    public const float Width = 1040f;

    public static readonly EItemType[] DefaultTypes = [EItemType.RUB, EItemType.USD, EItemType.Seeds];

    public static List<CurrencyCounterView> Create(Transform parent, IReadOnlyList<EItemType> types)
    {
        var bar = UIFactory.Child("CurrencyBar", parent);
        bar.anchorMin = new Vector2(0f, 1f);
        bar.anchorMax = Vector2.One;
        bar.pivot = new Vector2(0.5f, 1f);
        // The anchors span the parent's width, so -40 leaves the bar 40 units narrower than its
        // parent, 20 on each side.
        bar.sizeDelta = new Vector2(-40f, Height);
        bar.anchoredPosition = new Vector2(0f, -20f);

        var views = new List<CurrencyCounterView>(types.Count);
        // Three types give slots of about 346.7 units centred at -346.7, 0 and 346.7; each chip is
        // 24 narrower than its slot, which forms the gap. Max keeps the divisor at 1 for an empty
        // list.
        var width = Width / Math.Max(1, types.Count);
        for (var i = 0; i < types.Count; i++)
        {
            var x = -Width / 2f + width * (i + 0.5f);
            var chip = MessageViewFactory.Image(bar, "Currency_" + types[i], SpriteIds.Panel, PaletteNames.Panel, new Vector2(x, -Height / 2f), new Vector2(width - 24f, Height - 20f));
            chip.rectTransform.anchorMin = chip.rectTransform.anchorMax = new Vector2(0.5f, 1f);
            chip.raycastTarget = false;
            var text = MessageViewFactory.Text(chip.transform, "Amount", 48f, Vector2.Zero, new Vector2(width - 40f, Height - 20f));
            var view = chip.gameObject.AddComponent<CurrencyCounterView>();
            view.type = types[i];
            view.text = text;
            view.textRectT = text.rectTransform;
            view.Draw(global::Economy.Get(types[i]));
            views.Add(view);
        }
        return views;
    }

    /// <summary>The bar's colour and slide behaviour over its counters; the overlay redraws and punches them itself.</summary>
    public static Shop.Views.CurrenciesView AddCurrenciesView(IReadOnlyList<CurrencyCounterView> counters)
    {
        // Without counters there is no parent to find, so a new, unparented bar carries the
        // component.
        var bar = counters.Count > 0 ? counters[0].transform.parent! : new GameObject("CurrencyBar", typeof(RectTransform)).transform;
        var view = bar.gameObject.AddComponent<Shop.Views.CurrenciesView>();
        view.followBalances = false;
        view.root = (RectTransform)bar;
        view.idleTextColor = MessageViewFactory.PaletteColor(PaletteNames.Text);
        view.idleBackgroundColor = MessageViewFactory.PaletteColor(PaletteNames.Panel);
        view.notEnoughTextColor = MessageViewFactory.PaletteColor(PaletteNames.Text);
        view.notEnoughBackgroundColor = MessageViewFactory.PaletteColor(PaletteNames.Red);
        // Each entry points at the chip's own Image and Text, the same Text that the counter's
        // Draw writes to.
        foreach (var counter in counters)
            view.currencies.Add(new Widgets.Models.CurrencyView { _background = counter.GetComponent<Image>(), type = counter.type, text = counter.text, withIcon = true });
        return view;
    }
}
