using Ads.Data;
using Ads.Models;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Premium.Cheats;
using Premium.Models;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.PremiumState;

/// <summary>The real game, headless, with the shipped tables: the ad limits are saved at the first Ready and premium raises the energy cap.</summary>
public sealed class PremiumBootTests : HeadlessGameTest
{
    private T Saved<T>() => JsonConvert.DeserializeObject<T>(File.ReadAllText(SavePath(typeof(T).Name)), new StringEnumConverter())!;

    [Fact]
    public void The_first_ready_saves_every_ad_placement_full_and_premium_raises_the_energy_cap()
    {
        var launcher = Launch();
        RunUntilReady();
        // The permissions start on the frame after Ready and are written at its end.
        Frames(1);

        var permissions = Saved<AdRewardsModel>().AdPermissions;
        Assert.Equal(Enum.GetValues<EAdTarget>(), permissions.Keys.Order());
        Assert.All(permissions.Values, p => Assert.Equal((3, 0), (p.CountLeft, p.CountShowed)));
        Assert.EndsWith("/30", GameUI.inst!.energyText!.text);

        launcher.Context.Container.Resolve<PremiumCheats>().Cmd_SetPremium(true);
        Frames(1);

        Assert.True(Saved<PremiumModel>().IsPremium);
        Assert.EndsWith("/45", GameUI.inst.energyText.text);
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
        Assert.Equal([], Logs.Errors);
    }
}
