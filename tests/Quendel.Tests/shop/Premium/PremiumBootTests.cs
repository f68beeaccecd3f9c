using Ads.Data;
using Ads.Models;
using AppEntry.Implementations;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Premium.Cheats;
using Premium.Models;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;
using Zorodes.Platform;

namespace Quendel.Tests.PremiumState;

/// <summary>The real game, headless, with the shipped tables: the ad limits are saved at the first Ready and premium raises the energy cap.</summary>
[Collection("Engine")]
public sealed class PremiumBootTests : IDisposable
{
    private readonly bool _echo = Log.EchoToConsole;
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "quendel-premium-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture _logs;
    private GameLauncher? _launcher;
    private double _now;

    public PremiumBootTests()
    {
        PlayerLoop.ResetAll();
        Log.EchoToConsole = false;
        Directory.CreateDirectory(_dataFolder);
        Paths.SetOverride(_dataFolder);
        _logs = Log.Capture();
        EngineBoot.RegisterBuiltIns();
    }

    private void Boot()
    {
        MainThread.Install();
        var platform = new PlatformServices(new PlatformOptions(_dataFolder));
        _launcher = GameLauncher.Launch(platform: platform, headless: true);
        for (var frame = 0; frame < 30 && !Game.GameIsReady; frame++) Frame();
        Assert.True(Game.GameIsReady);
        // The permissions start on the frame after Ready and are written at its end.
        Frame();
        Frame();
    }

    private void Frame()
    {
        _now += GameHost.HeadlessFrameSeconds;
        PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, _now);
    }

    private T Saved<T>() =>
        JsonConvert.DeserializeObject<T>(File.ReadAllText(Path.Combine(_dataFolder, "PlayerData", typeof(T).Name + ".save")), new StringEnumConverter())!;

    [Fact]
    public void The_first_ready_saves_every_ad_placement_full_and_premium_raises_the_energy_cap()
    {
        Boot();

        var permissions = Saved<AdRewardsModel>().AdPermissions;
        Assert.Equal(Enum.GetValues<EAdTarget>(), permissions.Keys.Order());
        Assert.All(permissions.Values, p => Assert.Equal((3, 0), (p.CountLeft, p.CountShowed)));
        Assert.EndsWith("/30", GameUI.inst!.energyText!.text);

        _launcher!.Context.Container.Resolve<PremiumCheats>().Cmd_SetPremium(true);
        Frame();

        Assert.True(Saved<PremiumModel>().IsPremium);
        Assert.EndsWith("/45", GameUI.inst.energyText.text);
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
        Assert.Equal([], _logs.Errors);
    }

    public void Dispose()
    {
        _launcher?.Dispose();
        _logs.Dispose();
        PlayerLoop.ResetAll();
        Paths.SetOverride(null);
        Log.EchoToConsole = _echo;
        try { Directory.Delete(_dataFolder, recursive: true); } catch (IOException) { }
    }
}
