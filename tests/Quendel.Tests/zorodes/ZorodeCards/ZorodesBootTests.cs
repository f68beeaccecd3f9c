using AppEntry.Implementations;
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;
using Zorodes.Platform;

namespace Quendel.Tests.ZorodeCards;

/// <summary>A first run of the real game writes the zorode and authority saves and shows the starting authority.</summary>
[Collection("Engine")]
public sealed class ZorodesBootTests : StaticsTestBase
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "quendel-zorodes-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_first_run_saves_the_collection_and_starts_at_the_tables_authority()
    {
        Paths.SetOverride(_data);
        MainThread.Install();
        EngineBoot.RegisterBuiltIns();
        using var launcher = GameLauncher.Launch(platform: new PlatformServices(new PlatformOptions(_data)), headless: true);
        var now = 0d;
        for (var frame = 0; frame < 30 && !Game.GameIsReady; frame++) PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, now += GameHost.HeadlessFrameSeconds);
        PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, now + GameHost.HeadlessFrameSeconds);

        var saves = Path.Combine(_data, "PlayerData");
        var zorodes = JObject.Parse(File.ReadAllText(Path.Combine(saves, "ZorodesModel.save")));
        Assert.Equal(["Version", "ZorodeCards", "DistrictStartZorodeCards", "GangPreset"], zorodes.Properties().Select(p => p.Name));
        Assert.Equal("1.36.0", (string?)zorodes["Version"]);
        Assert.NotNull(zorodes["DistrictStartZorodeCards"]!["0"]);
        Assert.Equal(10, (int)JObject.Parse(File.ReadAllText(Path.Combine(saves, "AuthorityModel.save")))["Authority"]!);
        Assert.EndsWith(">10 %", GameUI.inst!.authorityText!.text, StringComparison.Ordinal);
        Assert.Empty(Logs.Errors);
    }

    public override void Dispose()
    {
        base.Dispose();
        Paths.SetOverride(null);
        try { Directory.Delete(_data, recursive: true); } catch (IOException) { }
    }
}
