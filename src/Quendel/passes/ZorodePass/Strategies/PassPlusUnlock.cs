namespace ZorodePass.Strategies;

/// <summary>
/// Pass Plus and the upgrade to it: the premium line, the one-time experience bonus, then the boost. One payment
/// grants the bonus once, so a store report after the purchase answer (or a repeated report) adds nothing.
/// </summary>
public abstract class PassPlusUnlock : ZorodePassPurchaseStrategy
{
    private readonly Lazy<IZorodePassDataProvider> _data;
    private readonly Lazy<IZorodePassStorage> _storage;
    private string _battlePassId = "";
    private Action<bool>? _setHasPremiumPass;
    private Action? _onProgressChanged;

    protected PassPlusUnlock(Lazy<IZorodePassDataProvider> data, Lazy<IZorodePassStorage> storage)
    {
        _data = data;
        _storage = storage;
    }

    protected abstract string BonusObjectName { get; }

    public override void Initialize(IBattlePassController battlePassController, string battlePassId, Action<bool> setHasPremiumPass, Action onProgressChanged)
    {
        base.Initialize(battlePassController, battlePassId, setHasPremiumPass, onProgressChanged);
        _battlePassId = battlePassId;
        _setHasPremiumPass = setHasPremiumPass;
        _onProgressChanged = onProgressChanged;
    }

    public override void HandlePurchase()
    {
        if (BattlePass is { } pass && !pass.IsLineUnlocked(PREMIUM_LINE)) pass.UnlockLine(PREMIUM_LINE);
        var storage = _storage.Value;
        var bonus = _data.Value.GetPassPlusExpBonus();
        if (bonus > 0 && !storage.HasPassPlus)
            global::Economy.Add(CurrencyContainer.BPexp(bonus), new CurrencyOpArgs
            {
                MechanicName = EMechanicName.CalendarBonus, MechanicDetail = EMechanicDetail.ZorodePass, ObjectName = BonusObjectName,
            });
        _setHasPremiumPass?.Invoke(true);
        storage.HasPassPlus = true;
        _onProgressChanged?.Invoke();
    }
}
