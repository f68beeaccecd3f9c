using Authority.Implementations;
using Fight.Implementations;
using Zorodes.Engine.DI;
using Zorodes.Platform.Cloud.Reporting;

namespace Analytics.Implementations;

/// <summary>Sends one "Fight" analytics event for every fight that reaches its result.</summary>
public sealed class FightEventController : IDisposable
{
    private readonly FightEndController _fightEnd;
    private readonly ICloudAnalytics? _analytics;
    private readonly AuthorityController? _authority;

    [Inject]
    public FightEventController(FightEndController fightEnd, [InjectOptional] ICloudAnalytics? analytics, [InjectOptional] AuthorityController? authority)
    {
        _fightEnd = fightEnd;
        _analytics = analytics;
        _authority = authority;
        fightEnd.OnFightEnded += Send;
    }

    private void Send(Analytics.Data.FightDetails d) => _analytics?.LogEvent("Fight",
        new EventParameter("MechanicName", d.MechanicName.ToString()), new EventParameter("ObjectName", d.ObjectName),
        new EventParameter("PowerEnemy", d.PowerEnemy), new EventParameter("PowerPlayer", d.PowerPlayer), new EventParameter("Status", d.Status),
        new EventParameter("SpeedUpCoef", d.SpeedUpCoef), new EventParameter("HealthLeft", d.HealthLeft),
        new EventParameter("Authority", _authority?.Authority ?? 0));

    public void Dispose() => _fightEnd.OnFightEnded -= Send;
}
