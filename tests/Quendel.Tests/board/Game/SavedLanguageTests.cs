/*
 * Checks how a start turns the saved language index into the language of the texts. Each case
 * saves an index, installs a game over real settings storage and fake texts, runs the language
 * step, then reads back the stored index, the current language and the warnings. The UI culture is
 * pinned for each test and put back afterwards.
 */
using System.Globalization;
using Localization.Data;
using Quendel.Tests.SettingsScreen;
using Settings.Implementations;
using Zorodes.Engine;

using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.GameRoot;

/// <summary>The language the player chose comes back at the next start.</summary>
public sealed class SavedLanguageTests : StaticsTestBase
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the test changed it.
    /// </summary>
    private readonly CultureInfo _ui = CultureInfo.CurrentUICulture;

    public SavedLanguageTests() => CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-US");

    public override void Dispose()
    {
        CultureInfo.CurrentUICulture = _ui;
        base.Dispose();
    }

    /// <summary>
    /// Index 1 is kept and gives Russian. Both -1 and 7 end up stored as 0 with English under the
    /// en-US culture, but only 7 is expected to leave a warning.
    /// </summary>
    [Theory]
    [InlineData(1, 1, SystemLanguage.Russian)]
    [InlineData(0, 0, SystemLanguage.English)]
    [InlineData(-1, 0, SystemLanguage.English)]
    [InlineData(7, 0, SystemLanguage.English)]
    public void A_start_uses_the_saved_language_and_a_saved_index_outside_the_list_is_chosen_again(int saved, int stored, SystemLanguage language)
    {
        var settings = TestServices.Bind(new UserSettingsStorage());
        settings.SetLocale(saved);
        var texts = new FakeTexts();
        var game = TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
        GameRootParts.Install(game, settings: settings, localization: texts);

        game.ConfigureLanguage();

        Assert.Equal((stored, language), (settings.Locale, texts.CurrentLanguage));
        Assert.Equal(saved == 7, Logs.Warnings.Any(w => w.Contains("The saved language 7", StringComparison.Ordinal)));
    }
}
