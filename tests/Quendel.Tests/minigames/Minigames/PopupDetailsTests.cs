/*
 * Collects the distinct keys from 2000 random draws and compares them with the full set, so both a
 * missing key and one outside 1 to 14 fail.
 */
using Minigames.Implementations;

namespace Quendel.Tests.Minigames;

public sealed class PopupDetailsTests
{
    [Fact]
    public void Random_lose_keys_cover_exactly_one_to_fourteen()
    {
        var details = new PopupDetails(ColorPresets.ColorPresetBundleDefaults.Create());
        var seen = new HashSet<string>();
        for (var i = 0; i < 2000; i++) seen.Add(details.GetRandomLoseTitleKey());

        Assert.Equal(Enumerable.Range(1, 14).Select(n => "Lottery/lose_" + n).Order(), seen.Order());
    }
}
