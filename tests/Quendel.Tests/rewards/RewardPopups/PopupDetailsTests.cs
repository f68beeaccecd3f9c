/*
 * Checks PopupDetails over a bundle with a single neutral preset, both for its random lose keys
 * and for the header data it makes.
 */
using Quendel.Tests.SharedUtilities;
using ColorPresets;
using Minigames.Implementations;

namespace Quendel.Tests.RewardPopups;

public sealed class PopupDetailsTests : StaticsTestBase
{
    [Fact]
    public void Lose_titles_are_drawn_from_the_fourteen_keys_and_headers_take_the_preset()
    {
        var bundle = new ColorPresetBundle();
        var neutral = new ElementUIStylePreset { _colorPreset = EColorPreset.Neutral };
        bundle._stylePresets.Add(neutral);
        var details = new PopupDetails(bundle);

        // If the draws are even, 400 of them miss one of 14 keys with a chance near 14 ×
        // (13/14)^400, about 2 in a million million.
        var keys = Enumerable.Range(0, 400).Select(_ => details.GetRandomLoseTitleKey()).ToHashSet();
        var header = details.CreateRewardViewData(EColorPreset.Neutral, null, "");

        Assert.Equal(Enumerable.Range(1, 14).Select(i => "Lottery/lose_" + i).ToHashSet(), keys);
        Assert.Equal(("", ""), (header.LocalizedUpTitle, header.LocalizedDownTitle));
        Assert.Same(neutral, header.Style);
    }
}
