namespace GameEvents.Kinds;

/// <summary>Adds or takes one currency: soft currency as a share of the best lap income, others as the drawn amount.</summary>
public class GameEvent_CurrencyChange : DrawnValueGameEventSO
{
    /// <summary>The soft-currency amount used when the computed amount is 0.</summary>
    public const int MinCurrency = 100;

    public const string TicketsValueFormat = "<size=180%><voffset=-0.14em><sprite=81, color=#367B47></voffset></size>{0}";

    /// <summary>Authored: the currency this template changes.</summary>
    public EItemType ItemType = EItemType.RUB;

    /// <summary>The amount added at the last start.</summary>
    public Currency currency;

    public override bool IsAvailable(GameEventInfoData info)
    {
        if (info.EventImpact != EGameEventImpact.Bad) return true;
        CheckValueRange(info);
        var atMinimum = AmountFor(info._valueRange.X);
        return Economy.CanBuy(CurrencyContainer.Currency(atMinimum));
    }

    public override void OnStart(bool showWindow)
    {
        if (!TryDrawValue(showWindow, out var info, out var r)) return;
        var amount = AmountFor(r);
        if (amount.amount == 0 && GameEventKindValues.TryParseInt(GameEventKindValues.FirstArg(info), out var fallback))
            amount.amount = fallback;
        if (r < 0f)
        {
            var balance = Economy.Get(ItemType).amount;
            if (balance < -amount.amount) amount.amount = -balance;
        }
        if (ItemType == EItemType.RUB && amount.amount == 0) amount.amount = MinimumSign(info) * MinCurrency;
        currency = amount;
        Economy.Add(CurrencyContainer.Currency(amount), new CurrencyOpArgs
        {
            MechanicName = EMechanicName.Map,
            MechanicDetail = EMechanicDetail.Chance,
            ObjectName = info.EventID.ToString(CultureInfo.InvariantCulture),
        });
        base.OnStart(showWindow);
    }

    public override string GetValuesAsString()
    {
        var amount = currency.type == ItemType ? currency : new Currency(ItemType, currency.amount);
        if (ItemType == EItemType.MinigameHubTickets)
            return GameEventKindValues.Format(nameof(GameEvent_CurrencyChange), TicketsValueFormat, amount.amount);
        var text = MFormat.CurrencyContainer(CurrencyContainer.Currency(amount), dark: true, tint: false, shortThousands: false);
        return "<color=#" + GameEventKindColors.Hex(GetImpact()) + "> " + text + "</color>";
    }

    /// <summary>Soft currency scales the best lap income; other currencies take the value itself, truncated.</summary>
    private Currency AmountFor(float value)
    {
        if (ItemType != EItemType.RUB) return new Currency(ItemType, (int)value);
        var income = Game.inst?.GetRoundIncomeMax(true).Get(EItemType.RUB) ?? new Currency(EItemType.RUB, 0);
        return new Currency(EItemType.RUB, income.amount) * value;
    }

    /// <summary>A good or neutral event never takes money; a bad one takes the minimum unless its range is positive.</summary>
    private static int MinimumSign(GameEventInfoData info) =>
        info.EventImpact != EGameEventImpact.Bad || info._valueRange.X > 0f ? 1 : -1;
}
