/*
 * Turns catalogue rows into the cards the screen draws, and runs the timers behind limits and
 * offers. BuildCategories and BuildOffers put the rows through conditions, dates and limits and
 * append to _categories and _offers, which Initialize clears first. Both ask IsAnyItemLimits,
 * which does more than answer: it resets a limit whose cooldown is over, or starts the countdown.
 * When that countdown expires, the subscription kept in _limitTimers resets the limit and
 * refreshes the card.
 */
namespace Shop.Implementations;

/// <summary>Building the lists, and the limit countdowns the screen keeps while a limit cools down or an offer runs.</summary>
public sealed partial class ShopUiController
{
    private void BuildCategories()
    {
        foreach (var section in _shop.GetAllSectionsNames())
        {
            if (IsOfferSection(section)) continue;
            var category = new ShopCategoryUiData { SectionName = _localization.GetShopCategoryNameLocalized(section) };
            var line = new ShopProductsLineUiData();
            var used = 0;
            foreach (var row in _shop.GetProductsBySection(section))
            {
                if (!row.IsEnabled) continue;
                // A start condition must hold for the row to appear; an end condition hides the
                // row as soon as it holds.
                if (!string.IsNullOrEmpty(row.ConditionStart) && !Satisfied(row.ConditionStart)) continue;
                if (!string.IsNullOrEmpty(row.ConditionEnd) && Satisfied(row.ConditionEnd)) continue;
                // The end date counts only for a row without an end condition, and a date that
                // cannot be parsed does not hide the row.
                if (string.IsNullOrEmpty(row.ConditionEnd) && !string.IsNullOrEmpty(row.EndDate)
                    && _dates.TryParseDate(row.EndDate, out var end) && TimeManager.SystemUtcNow > end) continue;

                // A card without a template has no size and is left out (the lookup logs it).
                var template = _visuals.GetProductPrefab(row.ProductPrefabName);
                if (template is null) continue;
                var cells = template.cellSize;
                // Cards are packed in order, without looking back for gaps: sizes 2, 2, 1 give one
                // line with 2 and a second with 2 and 1, because 2 + 2 exceeds 3.
                if (cells + used > MaximumLineSize)
                {
                    // The check keeps out a blank line when a card wider than the maximum meets a
                    // line that is still empty.
                    if (line.Products.Count > 0) category.Lines.Add(line);
                    line = new ShopProductsLineUiData();
                    used = 0;
                }
                if (!Enum.TryParse<EItemType>(row.PriceType, ignoreCase: false, out var type))
                {
                    Log.Error("[ShopUiController]: Invalid price type: " + row.PriceType);
                    continue;
                }
                var discount = 0f;
                if (!string.IsNullOrEmpty(row.Discount) && !TryParseNumber(row.Discount, out discount))
                {
                    Log.Error("[ShopUiController]: Invalid discount: " + row.Discount + " for product: " + row.Id);
                    discount = 0f;
                }
                var price = _purchases.GetCurrentPrice(row.Id) ?? "";
                // While a cooldown runs this returns false with left at 0, so the card is still
                // built and shows nothing left.
                if (IsAnyItemLimits(row.Id, out var left)) continue;
                var card = new ShopProductUiData();
                card.Init(row.Id, type, price, row.ProductSpriteName, row.ProductPrefabName, discount, row.PurchaseLimit, left, row.RewardModifier);
                line.Products.Add(card);
                used += cells;
            }
            if (line.Products.Count > 0) category.Lines.Add(line);
            // Added even if no row survived, so a category can have no lines.
            _categories.Add(category);
        }
    }

    private void BuildOffers()
    {
        var rows = _shop.GetProductsBySection(OffersSection);
        rows.AddRange(_shop.GetProductsBySection(SpecialOffersSection));
        foreach (var row in rows)
        {
            if (!_shop.TryGetItemPriceType(row.Id, out var type)) continue;
            if (!string.IsNullOrEmpty(row.ConditionStart) && !Satisfied(row.ConditionStart)) continue;
            if (!string.IsNullOrEmpty(row.ConditionEnd) && Satisfied(row.ConditionEnd)) continue;
            var discount = 0;
            if (!string.IsNullOrEmpty(row.Discount) && !int.TryParse(row.Discount, NumberStyles.Integer, CultureInfo.InvariantCulture, out discount))
            {
                Log.Error("[ShopUiController]: Invalid discount: " + row.Discount + " for product: " + row.Id);
                discount = 0;
            }
            if (string.IsNullOrEmpty(row.StartDate) || string.IsNullOrEmpty(row.EndDate))
            {
                // An offer needs both dates to be shown. Special offers may lack them and are then
                // left out without an error.
                if (row.ShopSection != SpecialOffersSection) Log.Error("[ShopUiController]: Offer dates not specified for offer: " + row.Id);
                continue;
            }
            if (!_dates.TryParseDate(row.StartDate, out var start) || !_dates.TryParseDate(row.EndDate, out var end)
                || !_dates.IsOfferAvailableByDate(start, end)) continue;
            var price = _purchases.GetCurrentPrice(row.Id) ?? "";
            if (IsAnyItemLimits(row.Id, out var left)) continue;
            var card = new ShopOfferUiData();
            card.Init(row.Id, type, price, row.ProductSpriteName, row.ProductPrefabName, discount, end, row.PurchaseLimit, left,
                _customInfo?.GetOfferCustomInfo(row.Id, type));
            _offers.Add(card);
            // Started only for offers that passed the checks above, so hidden offers get no timer
            // from here.
            StartOfferTimer(end, row.Id);
        }
    }

    /// <summary>True when the card is to be left out; a used-up limit whose cooldown runs keeps the card, with a countdown.</summary>
    public bool IsAnyItemLimits(string productId, out int leftAmount)
    {
        leftAmount = _limits.GetShopItemLeftAmount(productId);
        // A negative count belongs to an unlimited product and passes here; only exactly 0 goes on
        // to the cooldown.
        if (leftAmount != 0) return false;
        // A count of 0 without a saved entry has no cooldown to wait for, so the card is left out.
        if (!_limits.TryGetPurchaseCooldownDateTime(productId, out var reset)) return true;
        var now = TimeManager.SystemUtcNow;
        // The exact moment of the reset counts as over: with both at 12:00:00 the difference is 0
        // and the limit is refilled.
        if (now > reset || (reset - now).TotalSeconds <= 0d)
        {
            _limits.ResetLimits(productId);
            // Read again because the value from before the reset was 0 and the card needs the
            // refilled count.
            leftAmount = _limits.GetShopItemLeftAmount(productId);
            return false;
        }
        StartPurchaseLimitsTimer(reset, productId);
        return false;
    }

    /// <summary>
    /// Keeps a timer that is already running and starts one only if none is stored or the stored
    /// one has expired. The subscription is renewed in both cases, because a stored timer can exist
    /// without a subscriber in this controller.
    /// </summary>
    public void StartPurchaseLimitsTimer(DateTime resetDate, string productId)
    {
        var key = GetLimitsTimerKey(productId);
        if (_time.TryLoadEvent(key, out var expired) && !expired)
            Log.Info("[ShopUiController]: Can't start timer event, it was started previously for product " + productId);
        else
        {
            var now = TimeManager.SystemUtcNow;
            _time.TryStartEvent(key, now, resetDate - now);
        }
        SubscribeLimitsTimerExpired(productId);
    }

    /// <summary>
    /// Starts the countdown to the offer's end and subscribes to nothing, so its expiry does not
    /// refresh cards from here.
    /// </summary>
    public void StartOfferTimer(DateTime endDate, string productId)
    {
        var key = GetOfferTimerKey(productId);
        if (_time.TryLoadEvent(key, out var expired) && !expired)
        {
            Log.Info("[ShopUiController]: Can't start offer " + productId + " timer event, it was started previously");
            return;
        }
        var now = TimeManager.SystemUtcNow;
        _time.TryStartEvent(key, now, endDate - now);
    }

    public void SubscribeLimitsTimerExpired(string productId)
    {
        // One subscription per product: rebuilding the lists comes through here again, and without
        // disposing the older one an expiry would be handled twice.
        if (_limitTimers.Remove(productId, out var older)) older.Dispose();
        _limitTimers[productId] = _time.OnEventExpired(GetLimitsTimerKey(productId)).Subscribe(_ =>
        {
            // The reset comes before the refresh, because the update methods ask IsAnyItemLimits
            // and would otherwise still find a count of 0.
            _limits.ResetLimits(productId);
            if (View?.GetOfferView(productId) is not null) UpdateOfferInfo(productId);
            else UpdateProductInfo(productId);
            if (_limitTimers.Remove(productId, out var subscription)) subscription.Dispose();
        });
    }
}
