/*
 * Checks that a counted noun gets the right form, using the shipped tables. GetPlural picks a form
 * by the language's rule and leaves the count's placeholder in it, which the caller fills; the
 * daily and achievement providers do both steps. The last test checks the tables themselves for
 * the number of forms and for a count in each.
 */
using Achievements.Data;
using Achievements.Implementations;
using Dailies.Implementations;
using Localization.Data;
using Localization.Implementations;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Localization;

/// <summary>Counts shown with a noun take the noun's form for the count, from the shipped tables.</summary>
public sealed class PluralFormsTests : StaticsTestBase
{
    /// <summary>
    /// Takes the language's name, such as "Russian", whereas the table files are named by code,
    /// such as "ru".
    /// </summary>
    private static LocalizationPackageAdapter Texts(string language) =>
        new(LocalizationTablesLoader.LoadFromContent(language), static () => [SystemLanguage.English, SystemLanguage.Russian]);

    /// <summary>
    /// Russian goes by the last digit, except for 11 to 14. Thus 21 and 101 end in 1 and take
    /// "задание", 22 ends in 2 and takes "задания", while 11, 12, 14 and 111 take "заданий" like 0,
    /// 5 and 25.
    /// </summary>
    [Theory]
    [InlineData(0, "Выполни ещё 0 основных заданий, чтобы открыть такси")]
    [InlineData(1, "Выполни ещё 1 основное задание, чтобы открыть такси")]
    [InlineData(2, "Выполни ещё 2 основных задания, чтобы открыть такси")]
    [InlineData(4, "Выполни ещё 4 основных задания, чтобы открыть такси")]
    [InlineData(5, "Выполни ещё 5 основных заданий, чтобы открыть такси")]
    [InlineData(11, "Выполни ещё 11 основных заданий, чтобы открыть такси")]
    [InlineData(12, "Выполни ещё 12 основных заданий, чтобы открыть такси")]
    [InlineData(14, "Выполни ещё 14 основных заданий, чтобы открыть такси")]
    [InlineData(21, "Выполни ещё 21 основное задание, чтобы открыть такси")]
    [InlineData(22, "Выполни ещё 22 основных задания, чтобы открыть такси")]
    [InlineData(25, "Выполни ещё 25 основных заданий, чтобы открыть такси")]
    [InlineData(111, "Выполни ещё 111 основных заданий, чтобы открыть такси")]
    [InlineData(101, "Выполни ещё 101 основное задание, чтобы открыть такси")]
    public void The_taxi_lock_names_the_missing_quests_in_the_form_for_their_number(int left, string expected)
    {
        // The same number is used twice: once to choose the form and once to replace the
        // placeholder.
        var text = Texts("Russian").GetPlural("Taxi/taxi.tip.unlock", left).Replace("{GV}", left.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(expected, text);
    }

    /// <summary>
    /// 21 shows the difference between the languages: Russian uses the form for one, English the
    /// plural. After "в" the Russian forms for 3 and 50 read alike, though the table still holds
    /// them apart.
    /// </summary>
    [Theory]
    [InlineData("Russian", 1, "Победить в 1 бою", "Победи в 1 драке.")]
    [InlineData("Russian", 3, "Победить в 3 боях", "Победи в 3 драках.")]
    [InlineData("Russian", 21, "Победить в 21 бою", "Победи в 21 драке.")]
    [InlineData("Russian", 50, "Победить в 50 боях", "Победи в 50 драках.")]
    [InlineData("English", 1, "Win 1 fight", "Win 1 fight.")]
    [InlineData("English", 21, "Win 21 fights", "Win 21 fights.")]
    public void Task_and_achievement_goals_take_the_form_for_their_number(string language, int goal, string daily, string achievement)
    {
        var texts = Texts(language);
        // The achievement text takes its count from the tracker's value, while the daily provider
        // below gets the goal as an argument.
        var info = new AchievementInfoData("A01_1", new EventTrackerInfo { type = EEventTrackerType.Win, value = goal }, "", "", null, 0);

        Assert.Equal(daily, TestServices.Bind(new DailyLocalizationProvider(texts)).GetDailyDescriptionLocalization("D_Win", goal));
        Assert.Equal(achievement, TestServices.Bind(new AchievementsLocalizationProvider(texts)).GetAchievementDescr(info));
    }

    /// <summary>
    /// English needs two forms, for one and for the rest. Russian needs three, for 1, for 2 to 4
    /// and for the others.
    /// </summary>
    [Theory]
    [InlineData("en", 2)]
    [InlineData("ru", 3)]
    public void Every_text_with_forms_has_one_per_plural_category_of_its_language(string code, int forms)
    {
        var table = LocalizationTablesLoader.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "loc", code + ".json")), code)!;

        // Texts without a separator have a single form and are skipped.
        foreach (var (key, text) in table.Where(static e => e.Value.Contains(PluralForms.Separator)))
        {
            var pieces = text.Split(PluralForms.Separator);
            // Two separators give three pieces. A trailing separator adds an empty piece, which
            // counts as a form here.
            Assert.True(pieces.Length == forms, $"{code} {key}: {pieces.Length} forms");
            Assert.All(pieces, p => Assert.True(p.Contains("{GV}") || p.Contains("{0}"), $"{code} {key}: a form without its count"));
        }
    }
}
