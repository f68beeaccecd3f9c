namespace Goods.Implementations;

/// <summary>The game's way into the goods catalogue, scoped to the current district where asked.</summary>
public sealed class GoodsController(IGoodsProvider provider, IDistrictsStorage districts) : IInitializable
{
    private static readonly ServiceForward<GoodsController> _instance = new();

    private readonly IGoodsProvider _provider = provider;
    private readonly IDistrictsStorage _districts = districts;

    public static GoodsController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public void Initialize() { }

    public GoodInfo? GetGood(string? id) => _provider.GetGood(id);

    public IEnumerable<GoodInfo> GetMapGoodInfos(int mapIndex) => _provider.GetMapGoodInfos(mapIndex);

    public IEnumerable<GoodInfo> GetMapGoodInfos() => _provider.GetMapGoodInfos(_districts.DistrictIndex);

    /// <summary>A uniform pick among the current district's goods; null (logged) when it has none, and callers skip.</summary>
    public GoodInfo? GetRandomGood()
    {
        var goods = GetMapGoodInfos().ToList();
        if (goods.Count == 0)
        {
            Log.Error($"[GoodsController] District {_districts.DistrictIndex} has no goods; no random goods drawn");
            return null;
        }
        return goods[MRandom.Range(0, goods.Count)];
    }
}
