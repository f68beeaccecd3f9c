/*
 * Compares the painted yard sprites by their pixels, within a district and against the others,
 * with the list of districts taken from the art bundle itself.
 */
using Decoration.Data;
using Fight.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.FightYards;

/// <summary>The painted fight yards of the shipped districts: a district's yards share its colours, each in a layout of its own.</summary>
public sealed class FightYardTests : StaticsTestBase
{
    public static TheoryData<int> Districts()
    {
        var rows = new TheoryData<int>();
        foreach (var art in MapAdditionalArtsBundle.Load()._fightLocations) rows.Add(art.MapId);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Districts))]
    public void A_districts_yards_wear_its_own_ground_and_differ_in_layout(int district)
    {
        var arts = MapAdditionalArtsBundle.Load();
        FightBackgrounds.RegisterAll(AssetCatalog.Instance, arts);
        // The ground is taken to be the commonest colour in the sprite, which holds only while it
        // fills more pixels than any other single colour.
        Color32 Ground(string id) => AssetCatalog.Instance.Sprites.Get(id)!.texture.Pixels.ToArray().GroupBy(static p => p).MaxBy(static g => g.Count())!.Key;

        var own = arts.GetFightLocations(district)!.FightLocations;
        var others = arts._fightLocations.Where(a => a.MapId != district).SelectMany(static a => a.FightLocations).ToList();
        // With a single yard the comparisons within the district would pass trivially.
        Assert.True(own.Count > 1);

        Assert.Single(own.Select(Ground).Distinct());
        Assert.DoesNotContain(Ground(own[0]), others.Select(Ground));
        // Hex strings of the raw pixels compare by content, so two identical paintings would
        // collapse into one and lower the count.
        Assert.Equal(own.Count, own.Select(id => Convert.ToHexString(System.Runtime.InteropServices.MemoryMarshal.AsBytes(AssetCatalog.Instance.Sprites.Get(id)!.texture.Pixels))).Distinct().Count());
    }
}
