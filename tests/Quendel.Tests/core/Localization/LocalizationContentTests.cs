/*
 * Checks the shipped English and Russian tables against the keys the code uses and against each
 * other, and checks how Parse reports a bad table. Key lists come from constants and enum members
 * where possible, so they follow the code.
 */
using Localization.Implementations;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Localization;

public sealed class LocalizationContentTests : StaticsTestBase
{
    private static Dictionary<string, string> Table(string code)
        => LocalizationTablesLoader.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "loc", code + ".json")), code)!;

    /// <summary>
    /// Feeds the theory one key per case, so each missing text is reported on its own.
    /// </summary>
    public static TheoryData<string> CodeKeys()
    {
        var keys = new TheoryData<string>
        {
            "Main/ok", "Main/yes", "Main/cancel", "Main/thousands_short", "Main/millions_short", "Main/billions_short",
            "Main/trillions_short", "PopupInfo/language_changed", "PopupInfo/modal.ok", "PopupInfo/modal.no",
            "Main/consent.text", "Main/consent.terms_of_use", "Main/consent.privacy_policy", "Main/consent_agree",
            "Main/notification.text.energy_full", "Timers/d", "Timers/h", "Timers/m", "Timers/s",
            global::HUD.Views.GameUIViewBuilder.RollKey, global::HUD.Views.GameUIViewBuilder.NewDistrictKey,
            global::HUD.Views.GameUIViewBuilder.ExperienceKey,
            global::NotEnoughPopup.Implementations.NotEnoughPopupController.EnergyWaitKey, global::NotEnoughPopup.Implementations.NotEnoughPopupController.NoOffersKey,
        };
        // Every item type needs two texts, a name and one under the same key with FormPostfix. The
        // member name is lowercased with invariant rules, so the machine's culture cannot change
        // the key.
        foreach (var type in Enum.GetValues<EItemType>())
        {
            keys.Add(MFormat.MainCurrencyNameKey + type.ToString().ToLowerInvariant());
            keys.Add(MFormat.MainCurrencyNameKey + type.ToString().ToLowerInvariant() + MFormat.FormPostfix);
        }
        return keys;
    }

    [Theory]
    [MemberData(nameof(CodeKeys))]
    public void EveryKeyTheCodeNamesHasATextInBothLanguages(string key)
    {
        // A missing key gives null, so absent, empty and blank texts all fail here, with the
        // language and key in the message.
        Assert.False(string.IsNullOrWhiteSpace(Table("en").GetValueOrDefault(key)), "en: " + key);
        Assert.False(string.IsNullOrWhiteSpace(Table("ru").GetValueOrDefault(key)), "ru: " + key);
    }

    [Fact]
    public void BothTablesHoldTheSameKeysAndRussianComesBackIntact()
    {
        var en = Table("en");
        var ru = Table("ru");
        // Sorting both sides makes the order of entries in the files irrelevant, while a key
        // present in only one table still fails.
        Assert.Equal(en.Keys.OrderBy(k => k, StringComparer.Ordinal), ru.Keys.OrderBy(k => k, StringComparer.Ordinal));
        Assert.Equal("Отмена", ru["Main/cancel"]);
        // The letter lies outside the main а-я range, so a text path that lost it or turned it
        // into "е" would show here.
        Assert.Contains(ru.Values, v => v.Contains('ё'));
        Assert.Empty(Logs.Messages);
    }

    /// <summary>
    /// The first is valid JSON but an array instead of an object; the second breaks off before its
    /// value.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("{ \"Main/ok\": ")]
    public void BadTableIsLoggedAndGivesNothing(string json)
    {
        // The second argument is only a name for the table, and it reappears in the logged error.
        Assert.Null(LocalizationTablesLoader.Parse(json, "bad.json"));
        Assert.Single(Logs.Errors);
        Assert.StartsWith("[LocalizationTablesLoader] Bad localization table bad.json", Logs.Errors[0]);
    }
}
