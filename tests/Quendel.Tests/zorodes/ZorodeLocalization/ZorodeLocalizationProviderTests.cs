/*
 * Checks how ZorodeLocalizationProvider builds text keys from ids and class names, and what it
 * returns when the table has no text for a key. The tests get their provider from Create, which
 * puts it over the Texts table and, unless told otherwise, a skin lookup that hands the same
 * authored ZorodeSO to ids 1 and 2. The constructor resets PlayerLoop before it starts the log
 * capture, and Dispose ends the capture before the loop is reset again, so warnings are counted
 * per test.
 */
using Localization.Implementations;
using ZorodeLocalization.Implementations;
using ZorodeSkins.Data;
using Zorodes.Engine;

namespace Quendel.Tests.ZorodeLocalization;

public sealed class ZorodeLocalizationProviderTests : IDisposable
{
    private static readonly Dictionary<string, string> Texts = new()
    {
        ["Characters/hero.name.0"] = "Vitya",
        ["Characters/hero.desc.0"] = "From the depot",
        ["Characters/hero.name.2"] = "Sanya",
        ["Characters/zorode.name.999"] = "Last gangster",
        ["Characters/boss.name.1000"] = "Depot King",
        ["Main/zorode.class.toughguy"] = "Tough guy",
    };

    private readonly LogCapture _logs;
    private readonly ZorodeSO _authored = new() { VisualId = "v", defaultName = "Authored name", defaultDesc = "Authored desc" };

    public ZorodeLocalizationProviderTests()
    {
        PlayerLoop.ResetAll();
        _logs = Log.Capture();
    }

    private ZorodeLocalizationProvider Create(bool withSkins = true) =>
        new(TestServices.Bind(new LocalizationProvider(Texts)), withSkins ? id => id == 1 || id == 2 ? _authored : null : null);

    /// <summary>
    /// For -2 the name key ends in 2 and finds "Sanya", but there is no desc.2, so the authored
    /// description is used. The lookup in Create answers 1 and 2 only, so this case also shows that
    /// the skin is asked for without the sign. Id 1 has no text at all and takes both authored
    /// values.
    /// </summary>
    [Theory]
    [InlineData(0, "Vitya", "From the depot")]
    [InlineData(-2, "Sanya", "Authored desc")]
    [InlineData(1, "Authored name", "Authored desc")]
    public void Texts_are_read_by_the_id_without_sign_and_a_missing_one_falls_back_to_the_skin(int id, string name, string desc)
    {
        var provider = Create();
        Assert.Equal((name, desc), (provider.GetHeroNameLocalizedById(id), provider.GetHeroDescLocalizedById(id)));
    }

    [Theory]
    [InlineData(999, "Last gangster")]
    [InlineData(1000, "Depot King")]
    [InlineData(-1, "Vitya")]
    public void Names_by_id_use_the_boss_key_above_999_and_the_hero_for_minus_one(int id, string name)
    {
        // Id -1 resolves through the chosen hero, so hero 0 has to be set before the name is asked
        // for; its key hero.name.0 gives "Vitya".
        TestServices.Bind(new global::Hero.Implementations.HeroStorage()).SetHeroCharacter(0);
        Assert.Equal(name, Create().GetZorodeNameLocalizedById(id));
    }

    [Fact]
    public void The_class_key_ends_in_the_lower_case_class_name() =>
        Assert.Equal("Tough guy", Create().GetZorodeClassLocalized(global::ZorodeTemplates.Data.EZorodeClass.Toughguy));

    [Fact]
    public void A_missing_text_without_an_authored_default_shows_the_key_and_the_fallback_is_reported_once()
    {
        var provider = Create(withSkins: false);
        Assert.Equal("#Characters/hero.name.7#", provider.GetHeroNameLocalizedById(7));

        var withSkins = Create();
        // The same missing key is asked for twice on one provider, and a single warning must name
        // it.
        withSkins.GetHeroNameLocalizedById(1);
        withSkins.GetHeroNameLocalizedById(1);
        Assert.Single(_logs.Warnings, w => w.StartsWith("[ZorodeLocalizationProvider]", StringComparison.Ordinal) && w.Contains("Characters/hero.name.1", StringComparison.Ordinal));
    }

    [Fact]
    public void Bot_and_boss_keys_are_built_from_their_numbers()
    {
        Assert.Equal("Characters/bot.name.49", ZorodeLocalizationProvider.GetRandomBotNameKey(49));
        Assert.Equal("Characters/boss.name.1005", ZorodeLocalizationProvider.GetBossNameKey(1005));
    }

    public void Dispose()
    {
        _logs.Dispose();
        PlayerLoop.ResetAll();
    }
}
