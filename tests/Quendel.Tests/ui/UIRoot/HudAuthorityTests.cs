/*
 * Checks that the HUD's authority label follows the authority value, whether it is set through the
 * controller or restored into the storage. The constructor binds its own controller and then
 * restarts the HUD, so that the label listens to it.
 */
using Authority.Implementations;
using Authority.Models;

namespace Quendel.Tests.UIRoot;

public sealed class HudAuthorityTests : HudFixture
{
    /// <summary>
    /// The tag is left open because more attributes may follow the name; the tests match its
    /// closing "&gt;" together with the number.
    /// </summary>
    private const string AuthorityIcon = "<sprite name=\"Authority\"";
    private readonly AuthorityStorage _storage;
    private readonly AuthorityController _authority;

    public HudAuthorityTests()
    {
        _storage = new AuthorityStorage();
        // A wide bound, so the four-digit case is not clamped.
        _authority = TestServices.Bind(new AuthorityController(_storage, new AuthorityDataProvider(new global::Authority.Data.AuthorityData { MaxOnStart = 10000 })));
        Hud.Dispose();
        Hud.Init();
    }

    [Theory]
    [InlineData(35, "35 %")]
    [InlineData(0, "0 %")]
    [InlineData(1250, "1250 %")]
    public void A_change_shows_the_icon_and_the_value_followed_by_percent(int value, string tail)
    {
        // Moves to a different value first, 7 before 0 and 0 before the rest, so the second call
        // is a real change.
        _authority.SetAuthority(value == 0 ? 7 : 0);
        _authority.SetAuthority(value);
        var text = Hud.authorityText!.text;
        Assert.StartsWith(AuthorityIcon, text, StringComparison.Ordinal);
        Assert.EndsWith(">" + tail, text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_restored_save_redraws_and_a_disposed_hud_stops_listening()
    {
        _storage.SetData(new AuthorityModel { Authority = 12 });
        Assert.EndsWith(">12 %", Hud.authorityText!.text, StringComparison.Ordinal);

        Hud.Dispose();
        _authority.SetAuthority(40);
        Assert.EndsWith(">12 %", Hud.authorityText.text, StringComparison.Ordinal);
    }
}
