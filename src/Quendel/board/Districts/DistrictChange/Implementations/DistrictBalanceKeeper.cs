namespace DistrictChange.Implementations;

/// <summary>
/// The money and authority bookkeeping of a district change: the district left keeps its end balance and authority,
/// rubles start from zero in the new one and its own authority comes back.
/// </summary>
public sealed class DistrictBalanceKeeper
{
    private readonly IMapsBalanceStorage _balance;

    public DistrictBalanceKeeper(IMapsBalanceStorage balance) => _balance = balance;

    /// <summary>Records district <paramref name="from"/>, wipes the rubles and restores <paramref name="to"/>'s authority.</summary>
    public void Switch(int from, int to, int startingAuthority, AuthorityController? authority)
    {
        EnsureEntries(to, startingAuthority);

        var rubles = Economy.Get(EItemType.RUB).amount;
        _balance.Set(EMapValueKind.LastBalance, from, rubles);
        if (authority is not null) _balance.Set(EMapValueKind.LastAuthority, from, authority.Authority);
        else Log.Warning("[DistrictBalanceKeeper] No authority controller; district " + from + " keeps its old authority record");

        if (rubles != 0)
            Economy.Add(CurrencyContainer.RUB(-rubles), new CurrencyOpArgs { MechanicName = EMechanicName.RubWipe, MechanicDetail = EMechanicDetail.RubWipe });

        if (!_balance.TryGetValue(EMapValueKind.LastAuthority, to, out var restored)) restored = startingAuthority;
        authority?.SetAuthority(restored);
    }

    /// <summary>A first visit gets zero rubles and the starting authority; existing records are never overwritten.</summary>
    public void EnsureEntries(int district, int startingAuthority)
    {
        if (!_balance.TryGetValue(EMapValueKind.LastBalance, district, out _)) _balance.Set(EMapValueKind.LastBalance, district, 0);
        if (!_balance.TryGetValue(EMapValueKind.TotalRubs, district, out _)) _balance.Set(EMapValueKind.TotalRubs, district, 0);
        if (!_balance.TryGetValue(EMapValueKind.LastAuthority, district, out _)) _balance.Set(EMapValueKind.LastAuthority, district, startingAuthority);
    }
}
