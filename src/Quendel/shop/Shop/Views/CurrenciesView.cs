/*
 * Keeps a set of currency counters in step with global::Economy while the component is enabled.
 * Show redraws all counters and slides root from StartPositionY to ShownPositionY, and Hide slides
 * it back. In between, OnCurrencyEvent redraws and punches the counters of the currency that
 * changed. The colour methods all end in the static Paint, and a colour stays until another call
 * repaints it.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Shop.Views;

/// <summary>A bar of balances that slides in, punches the counter of a currency that changed and can flag a shortfall.</summary>
public sealed class CurrenciesView : MonoBehaviour
{
    public const float PunchScale = 0.15f;
    public const float PunchDuration = 0.2f;
    public const int PunchVibrato = 15;
    public const float StartPositionY = 200f;
    public const float ShownPositionY = -50f;
    public const float MoveDuration = 0.7f;

    public List<CurrencyView> currencies = new();
    public Color idleTextColor = Color.white;
    public Color idleBackgroundColor = Color.white;
    public Color notEnoughTextColor = Color.white;
    public Color notEnoughBackgroundColor = Color.white;
    public RectTransform? root;
    public Text? powerText;

    /// <summary>Off for a bar whose owner already redraws it on balance changes.</summary>
    public bool followBalances = true;

    /// <summary>
    /// Held so that OnDisable removes the same handler that OnEnable added; null means this bar has
    /// never subscribed.
    /// </summary>
    [NonSerialized] private Action<CurrencyEvent>? _onCurrency;

    protected override void OnEnable()
    {
        // The flag is read only here, so changing it on an enabled bar takes effect at the next
        // enable.
        if (!followBalances) return;
        _onCurrency ??= OnCurrencyEvent;
        global::Economy.OnCurrencyEvent += _onCurrency;
    }

    protected override void OnDisable()
    {
        // Tests the handler rather than followBalances, so a bar whose flag was turned off while
        // enabled still unsubscribes.
        if (_onCurrency is not null) global::Economy.OnCurrencyEvent -= _onCurrency;
    }

    public void DrawCurrencies()
    {
        foreach (var view in currencies) view.Draw(global::Economy.Get(view.type));
        if (powerText is not null) powerText.text = ShopScreenView.PowerText();
    }

    public void Show()
    {
        if (root is null) return;
        // Show and Hide move the same property, so a slide still running must be stopped first or
        // the two would fight over the position. SetTarget(root) below is what lets this call find
        // it.
        Tween.Kill(root);
        // Puts the bar back at its start height, so each Show plays the whole slide; the
        // horizontal position is kept.
        root.anchoredPosition = new Vector2(root.anchoredPosition.X, StartPositionY);
        DrawCurrencies();
        root.TweenAnchorPosY(ShownPositionY, MoveDuration).SetUpdate(true).SetTarget(root);
    }

    public void Hide()
    {
        if (root is null) return;
        Tween.Kill(root);
        // Starts from wherever the bar is now, so hiding it halfway through Show causes no jump.
        root.TweenAnchorPosY(StartPositionY, MoveDuration).SetUpdate(true).SetTarget(root);
    }

    public void CurrencyToNotEnoughColors(EItemType type) => Paint(type, notEnoughTextColor, notEnoughBackgroundColor);

    public void CurrencyToIdleColors(EItemType type) => Paint(type, idleTextColor, idleBackgroundColor);

    public void AllCurrenciesToIdleColors()
    {
        foreach (var view in currencies) Paint(view, idleTextColor, idleBackgroundColor);
    }

    /// <summary>The text colour of the first counter of that currency; white when there is none.</summary>
    public Color TextColorOf(EItemType type) => currencies.Find(c => c.type == type)?.text?.color ?? Color.white;

    private void OnCurrencyEvent(CurrencyEvent e)
    {
        if (e is null || !e.draw) return;
        foreach (var view in currencies)
        {
            if (view.type != e.before.type) continue;
            // Drawn before the text check, so a counter without a text is still updated and only
            // misses the punch.
            view.Draw(e.after);
            if (view.text is null) continue;
            var t = view.text.rectTransform;
            // Ends the previous punch and resets the scale, so changes in quick succession do not
            // build on a half-finished scale.
            Tween.Kill(t, complete: true);
            t.localScale = Vector3.One;
            t.TweenPunchScale(new Vector3(PunchScale), PunchDuration, PunchVibrato, 1f);
        }
    }

    private void Paint(EItemType type, Color text, Color background)
    {
        // Paints only the first counter of that currency, whereas OnCurrencyEvent updates each
        // matching one.
        var view = currencies.Find(c => c.type == type);
        if (view is not null) Paint(view, text, background);
    }

    private static void Paint(CurrencyView view, Color text, Color background)
    {
        if (view.text is not null) view.text.color = text;
        if (view.BackgroundImage is not null) view.BackgroundImage.color = background;
    }
}
