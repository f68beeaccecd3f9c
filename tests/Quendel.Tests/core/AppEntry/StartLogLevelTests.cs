using HomeInterior.Data;
using Platform.Implementations;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Platform;
using Zorodes.Platform.Analytics;
using Zorodes.Platform.Common;

namespace Quendel.Tests.AppEntry;

/// <summary>Normal start states log at info; the real faults beside them keep their level.</summary>
public sealed class StartLogLevelTests : StaticsTestBase
{
    [Theory]
    [InlineData(true, false, LogLevel.Info)]
    [InlineData(false, true, LogLevel.Error)]
    public void Social_sdk_off_offline_is_info_and_a_failed_start_online_is_an_error(bool offline, bool failInit, LogLevel level)
    {
        var faults = new StandInFaults { Offline = offline, FailSocialInit = failInit };
        var network = new StandInReachability(faults);

        new MFacebook(new LocalSocialSdk(faults, network), network).Init();

        var line = Assert.Single(Logs.Messages, m => m.Message.StartsWith("[MFacebook]", StringComparison.Ordinal));
        Assert.Equal(level, line.Level);
        Assert.DoesNotContain(Logs.Messages, m => m.Level == LogLevel.Error && !m.Message.StartsWith("[MFacebook]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    public void Furniture_not_owned_has_no_sprite_and_says_nothing_while_a_missing_one_warns(int level, int warnings)
    {
        // Both slots are null, so the two levels give the same null sprite and the warning count
        // alone separates them: 0 for level -1, 1 for level 1.
        var sprites = new FurnitureImagesSprites { FurnitureType = EHomeInteriorType.Bed, _sprites = [null, null] };

        Assert.Null(sprites.GetSprite(level));
        Assert.Equal(warnings, Logs.Warnings.Count(w => w.Contains("Sprite not found", StringComparison.Ordinal)));
    }
}
