using Newtonsoft.Json.Linq;
using Quendel.Tests.AppEntry;
using ZorodeCards.Implementations;
using ZorodeTemplates.Data;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.ZorodeWindow;

/// <summary>The card window and gang screen in the running game, driven by the commands a tester passes with --exec.</summary>
[Collection("Engine")]
public sealed class ZorodeWindowBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    private string Save(string model) => File.ReadAllText(Path.Combine(_boot.DataFolder, "PlayerData", model + ".save"));

    private void Run(string command) => Assert.Equal(ConsoleStatus.Ok, _console.Execute(command).Status);

    [Fact]
    public void A_level_up_from_the_window_saves_one_level_more_and_spends_exactly_its_cost()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        Run("AddZorode 3 1");
        Run("AddCurrency Seeds 100000");
        _boot.Frames(2);
        var seeds = (int)JObject.Parse(Save("EconomyModel"))["Currencies"]!["dict"]!["Seeds"]!["amount"]!;
        var rarity = ZorodesStorage.Instance!.GetZorodeCard(3)!.Rarity;
        var cost = ZorodeRarityDetailsProvider.Instance!.CalculateUpgradeCost(1, rarity).GetLargestCurrency().amount;

        Run("OpenZorodeWindow 3");
        Run("ZorodeWindowUpgrade");
        _boot.Frames(2);

        var card = JObject.Parse(Save("ZorodesModel"))["ZorodeCards"]!.Single(c => (int)c["ID"]! == 3);
        Assert.Equal(2, (int)card["level"]!);
        Assert.Equal(seeds - cost, (int)JObject.Parse(Save("EconomyModel"))["Currencies"]!["dict"]!["Seeds"]!["amount"]!);
        Assert.NotEqual(ERarity.Boss, rarity);
    }

    [Fact]
    public void The_hud_gang_button_opens_the_gang_screen_and_a_refused_command_says_why()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(2);

        GameUI.inst!.gangButton!.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));

        Assert.True(GameUI.inst.gangScreen!.rootIsActive);
        Assert.Equal(EGameUIState.Paused, GameUI.inst.state);
        var refused = _console.Execute("OpenZorodeWindow 12345");
        Assert.Equal(ConsoleStatus.Refused, refused.Status);
        Assert.Contains("not owned", refused.Message, StringComparison.Ordinal);

        GameUI.inst.gangScreen.Show(false);
        Assert.Equal(EGameUIState.Rovuvora, GameUI.inst.state);
    }

    public void Dispose()
    {
        _boot.Dispose();
        _console.Dispose();
    }
}
