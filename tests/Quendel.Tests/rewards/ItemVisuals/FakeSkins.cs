/*
 * Serves skins from a dictionary that tests fill, with tasks that are already complete.
 */
using ZorodeSkins.Data;
using ZorodeSkins.Interfaces;

namespace Quendel.Tests.ItemVisualProviders;

/// <summary>A skin cache that answers from a table of (zorode id, skin number) pairs.</summary>
public sealed class FakeSkins : IZorodeBundleAggregator
{
    public readonly Dictionary<(int Id, int Skin), ZorodeSO> Skins = new();

    /// <summary>
    /// Searches by the skin's VisualId, not by the key, and gives null when none matches.
    /// </summary>
    public Task<ZorodeSO?> GetZorodeSkin(string skinId) => Task.FromResult(Skins.Values.FirstOrDefault(s => s.VisualId == skinId));

    public bool IsSkinAvailable(string skinId) => Skins.Values.Any(s => s.VisualId == skinId);

    /// <summary>
    /// A pair missing from the table gives null.
    /// </summary>
    public Task<ZorodeSO?> GetZorodeSkin(int zorodeId, int skinNumber) => Task.FromResult(Skins.GetValueOrDefault((zorodeId, skinNumber)));

    public List<string> SkinsPlayerAlreadyNeed() => Skins.Values.Select(s => s.VisualId).ToList();
}
