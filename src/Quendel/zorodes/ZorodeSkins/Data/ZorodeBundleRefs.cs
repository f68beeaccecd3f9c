/*
 * Turns a JSON array of skin ids and asset references into an ordered list that callers search by
 * id or walk whole. Load reads the config text and hands it to FromJson; absent text or malformed
 * JSON both end in an empty instance, so a caller gets an object either way.
 */
namespace ZorodeSkins.Data;

/// <summary>Authored list from skin ids to their remote skin assets, in authored order.</summary>
public sealed class ZorodeBundleRefs
{
    public const string FileName = "ZorodeBundleRefs.json";

    [JsonProperty] private List<PantsanBundleRefsData> _zorodeBundleRefsData = new();

    public ZorodeBundleRefs() { }

    public ZorodeBundleRefs(List<PantsanBundleRefsData> refs) => _zorodeBundleRefsData = refs;

    [JsonIgnore] public List<PantsanBundleRefsData> ZorodeBundleRefsData => _zorodeBundleRefsData;

    public static ZorodeBundleRefs Load() =>
        ConfigFile.ReadText(ConfigFile.PathOf(FileName), nameof(ZorodeBundleRefs), "no skins can load") is { } json ? FromJson(json) : new ZorodeBundleRefs();

    public static ZorodeBundleRefs FromJson(string json)
    {
        try
        {
            var refs = JsonConvert.DeserializeObject<List<PantsanBundleRefsData?>>(json) ?? [];
            // Null entries and entries without an id are dropped here, because Contains and
            // FindRef read SkinId on each entry unchecked.
            return new ZorodeBundleRefs(refs.Where(static r => r is not null && !string.IsNullOrEmpty(r.SkinId)).Select(static r => r!).ToList());
        }
        catch (JsonException ex)
        {
            Log.Error($"[ZorodeBundleRefs] Bad list: {ex.Message}; no skins can load");
            return new ZorodeBundleRefs();
        }
    }

    public bool Contains(string bundleLabelId) => _zorodeBundleRefsData.Any(r => r.SkinId == bundleLabelId);

    /// <summary>
    /// With duplicate ids the first authored entry wins.
    /// </summary>
    public PantsanBundleRefsData? FindRef(string id) => _zorodeBundleRefsData.FirstOrDefault(r => r.SkinId == id);
}
