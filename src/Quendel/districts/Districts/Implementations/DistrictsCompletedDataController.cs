using Districts.Interfaces;

namespace Districts.Implementations;

/// <summary>The quests completed per district; none are recorded until the quests feature records them.</summary>
public sealed class DistrictsCompletedDataController : IDistrictsCompletedDataController
{
    private static readonly InstanceHolder<DistrictsCompletedDataController> _instance = new();

    public DistrictsCompletedDataController() => _instance.Set(this);

    public static DistrictsCompletedDataController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    /// <summary>The completed quest ids of every district, district after district.</summary>
    public IEnumerable<string> GetCompletedQuestsSum() => Array.Empty<string>();
}
