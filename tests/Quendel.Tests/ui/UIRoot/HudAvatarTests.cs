/*
 * Checks the portrait on the HUD's profile button against the chosen character. The constructor
 * binds a hero store and a skin manager with a small skin list, then restarts the HUD so that it
 * picks them up. Tests change the character through the store, and the Avatar tuple reads what the
 * HUD drew.
 */
using Hero.Implementations;
using ZorodeCore.Implementations;
using ZorodeSkins.Data;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.UIRoot;

public sealed class HudAvatarTests : HudFixture
{
    private readonly HeroStorage _heroes;
    /// <summary>
    /// The character number is the index into this list: 0 and 1 have skins, 2 is null, and 9 lies
    /// past the end.
    /// </summary>
    private readonly List<ZorodeSO?> _skins =
    [
        new ZorodeSO { VisualId = "courier" },
        new ZorodeSO { VisualId = "boss", capColor = "#C0392B" },
        // A broken authored entry.
        null,
    ];

    public HudAvatarTests()
    {
        // Made after the statics reset, so the HUD finds it as the profile instance.
        _heroes = TestServices.Bind(new HeroStorage());
        var manager = TestServices.Bind(new GameObject("ZorodeManager").AddComponent<ZorodeManager>());
        manager.Install(_heroes);
        manager.SetSkinSource(() => _skins);
        manager.Init();
        Hud.Dispose();
        Hud.Init();
    }

    /// <summary>
    /// Evaluated anew on each access, so it reflects the HUD after the latest change.
    /// </summary>
    private (bool shown, Sprite? sprite, bool ring) Avatar =>
        (Hud.profileImage!.enabled, Hud.profileImage.sprite, Hud.profilePremiumFade!.activeSelf);

    [Fact]
    public void Before_a_character_is_chosen_the_button_shows_no_portrait()
    {
        Assert.Equal(-1, _heroes.HeroCharacter);
        Assert.Equal((false, null, false), Avatar);
    }

    [Fact]
    public void Choosing_and_changing_the_character_draws_its_portrait_in_the_gold_frame()
    {
        _heroes.SetHeroCharacter(0);
        Assert.Equal((true, _skins[0]!.Icon, true), Avatar);
        Assert.Same(Hud.premiumProfileBackground, Hud.profileButton!.buttonFaceImage!.sprite);

        _heroes.SetHeroCharacter(1);
        Assert.Equal((true, _skins[1]!.Icon, true), Avatar);
        // Guards the check above: if both skins shared one icon, a missing redraw would go
        // unnoticed.
        Assert.NotSame(_skins[0]!.Icon, _skins[1]!.Icon);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void A_character_without_a_portrait_empties_the_image(int character)
    {
        // Draws a real portrait first, so there is something to clear. The frame stays, because a
        // character is still chosen.
        _heroes.SetHeroCharacter(0);
        _heroes.SetHeroCharacter(character);
        Assert.Equal((false, null, true), Avatar);
    }

    [Fact]
    public void A_restored_profile_redraws_and_a_disposed_hud_stops_listening()
    {
        _heroes.SetData(new global::Hero.Models.HeroModel { HeroCharacter = 1 });
        Assert.Same(_skins[1]!.Icon, Hud.profileImage!.sprite);

        Hud.Dispose();
        // Changes the store after Dispose; the portrait of character 1 must remain.
        _heroes.SetHeroCharacter(0);
        Assert.Same(_skins[1]!.Icon, Hud.profileImage.sprite);
    }
}
