namespace ZorodeSkins.Interfaces;

/// <summary>The cache of zorode skin assets.</summary>
public interface IZorodeBundleAggregator
{
    /// <summary>The skin asset of a skin id, or null after an error line.</summary>
    Task<ZorodeSO?> GetZorodeSkin(string skinId);

    /// <summary>Whether the cache has the key, even for a skin whose load failed.</summary>
    bool IsSkinAvailable(string skinId);

    /// <summary>The skin at that position of the zorode template's skin list, or null.</summary>
    Task<ZorodeSO?> GetZorodeSkin(int zorodeId, int skinNumber);

    /// <summary>The skin already loaded at that position of the template's list, without waiting; null when it is not.</summary>
    ZorodeSO? PeekZorodeSkin(int zorodeId, int skinNumber) => null;

    /// <summary>The skin ids of every available template, friendly ones first, duplicates kept.</summary>
    List<string> SkinsPlayerAlreadyNeed();
}
