/*
 * Boots the real game headless and checks what reaches the save files and the live singletons. The
 * first test launches once and reads the saved JSON, while the second changes the authority, lets
 * a frame run and relaunches to see the value come back. RunUntilReady must follow each launch
 * before any game state is read.
 */
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.ZorodeCards;

/// <summary>A first run of the real game writes the zorode and authority saves, with the hero's card, and shows the starting authority.</summary>
public sealed class ZorodesBootTests : HeadlessGameTest
{
    [Fact]
    public void A_first_run_saves_the_hero_card_in_the_collection_and_starts_at_the_tables_authority()
    {
        Launch();
        RunUntilReady();

        var zorodes = JObject.Parse(File.ReadAllText(SavePath("ZorodesModel")));
        // Compares names in sequence, so the order of the properties in the save counts as well as
        // their presence.
        Assert.Equal(["Version", "ZorodeCards", "DistrictStartZorodeCards", "GangPreset"], zorodes.Properties().Select(p => p.Name));
        Assert.Equal("1.36.0", (string?)zorodes["Version"]);
        Assert.Equal([-1], zorodes["ZorodeCards"]!.Select(c => (int)c["ID"]!));
        Assert.Equal([-1], zorodes["DistrictStartZorodeCards"]!["0"]!.Select(c => (int)c["ID"]!));
        Assert.Equal(10, (int)JObject.Parse(File.ReadAllText(SavePath("AuthorityModel")))["Authority"]!);
        Assert.EndsWith(">10 %", GameUI.inst!.authorityText!.text, StringComparison.Ordinal);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_later_session_keeps_the_authority_it_had()
    {
        Launch();
        RunUntilReady();
        global::Authority.Implementations.AuthorityController.Instance!.SetAuthority(55);
        Frames(1);
        Relaunch();
        RunUntilReady();

        Assert.Equal(55, global::Authority.Implementations.AuthorityController.Instance!.Authority);
        // Exactly one card shows that the second start loaded the hero's card and did not grant
        // another.
        Assert.Single(global::ZorodeCards.Implementations.ZorodesStorage.Instance!.ZorodeCards);
    }
}
