namespace Authority.Implementations;

/// <summary>Keeps the first row of the Authority table; without one, a neutral row so income and start-up go on.</summary>
public sealed class AuthorityDataProvider : IAuthorityDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private AuthorityData _data = AuthorityData.Neutral;

    [Zorodes.Engine.DI.Inject]
    public AuthorityDataProvider(IRemoteConfigs remoteConfigs) => _remoteConfigs = remoteConfigs;

    /// <summary>A provider over a given row, for tools and tests without remote tables.</summary>
    public AuthorityDataProvider(AuthorityData data) => _data = data;

    public void DataInitialize()
    {
        if (_remoteConfigs is null) return;
        var first = _remoteConfigs.GetData<List<AuthorityData?>>(ERemoteConfigs.Authority)?.FirstOrDefault(static r => r is not null);
        if (first is null)
        {
            Log.Error("[AuthorityDataProvider] The Authority table has no rows; income keeps its value and authority stays within 0..100");
            _data = AuthorityData.Neutral;
            return;
        }
        _data = first;
    }

    public int GetMaxOnStart() => _data.MaxOnStart;
    public int GetOnStart() => _data.OnStart;
    public float GetKnockdownLossesPercent() => _data.KnockdownLossesPercent;
    public int GetRange1() => _data.Range1;
    public int GetRange2() => _data.Range2;
    public float GetProfitPercent1() => _data.ProfitPercent1;
    public float GetProfitPercent2() => _data.ProfitPercent2;
    public float GetProfitPercent3() => _data.ProfitPercent3;
    public float GetLossesInFights() => _data.LossesInFights;
    public float GetReceivedInFights() => _data.ReceivedInFights;
}
