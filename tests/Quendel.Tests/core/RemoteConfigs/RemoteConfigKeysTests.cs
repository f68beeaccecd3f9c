/*
 * Pins the exact string RemoteConfigKeys.Build makes for a table. The platform keeps its case,
 * environment and table name are lowercased, and the version loses its dots or commas, so "1,5"
 * becomes 15. The postfix is appended as given and must bring its own underscore, as "_abc" does.
 */
using RemoteConfigs.Data;
using RemoteConfigs.Implementations;

namespace Quendel.Tests.RemoteConfigs;

public sealed class RemoteConfigKeysTests
{
    [Theory]
    [InlineData("Android", "prod", "1.37.2", ERemoteConfigs.ZorodePassMain, "", "Android_prod_1372_zorodepassmain")]
    [InlineData("Android", "Stage", "1,5", ERemoteConfigs.Misc, "", "Android_stage_15_misc")]
    [InlineData("Android", "dev", "1.38.0", ERemoteConfigs.UniversalConditions, "", "Android_dev_1380_universalconditions")]
    [InlineData("Android", "prod", "1.37.2", ERemoteConfigs.Maps, "_abc", "Android_prod_1372_maps_abc")]
    public void Key_joins_platform_environment_version_and_table(string platform, string environment, string version, ERemoteConfigs table, string postfix, string expected)
    {
        Assert.Equal(expected, RemoteConfigKeys.Build(platform, environment, version, table, postfix));
    }

    [Fact]
    public void Key_lowercasing_ignores_the_current_culture()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // Turkish upper-case I lowers to a dotless i under the current culture.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("tr-TR");
            Assert.Equal("Android_livei_1380_misc", RemoteConfigKeys.Build("Android", "LIVEI", "1.38.0", ERemoteConfigs.Misc));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Table_ids_have_their_authored_numbers()
    {
        // The count alone would miss two members trading places; the spot values below catch a
        // move that touches them.
        Assert.Equal(49, Enum.GetValues<ERemoteConfigs>().Length);
        Assert.Equal(0, (int)ERemoteConfigs.Misc);
        Assert.Equal(14, (int)ERemoteConfigs.Dialogs);
        Assert.Equal(37, (int)ERemoteConfigs.UniversalConditions);
        Assert.Equal(48, (int)ERemoteConfigs.ZorodePassQuests);
    }
}
