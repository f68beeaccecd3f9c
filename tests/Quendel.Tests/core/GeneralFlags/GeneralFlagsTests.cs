/*
 * Checks the migration of the legacy flags into GeneralFlagsModel and the storage that exposes
 * them. The migration is run on JSON and its result read back as a model, so key names and values
 * are both tested; the storage test counts change notifications.
 */
using GeneralFlags.Implementations;
using GeneralFlags.Models;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.GeneralFlags;

public sealed class GeneralFlagsTests : SaveTestBase
{
    [Theory]
    [InlineData("{}", false, true, false)]
    [InlineData("""{ "hasLeftReview": true, "_isFirstEntrance": false, "answeredCloudSaveDialog": true }""", true, false, true)]
    [InlineData("""{ "_isFirstEntrance": "no" }""", false, true, false)]
    public void TheLegacyFlags_MigrateWithTheirMissingDefaults(string legacy, bool review, bool first, bool answered)
    {
        // The defaults say false on purpose: the expected true for an empty legacy save must then
        // come from the migration itself.
        var defaults = SaveJson.ToJObject(new GeneralFlagsModel { IsFirstEntrance = false }, typeof(GeneralFlagsModel));

        var migrated = new GeneralFlagsMigration_1_36_0().Migrate(defaults, JObject.Parse(legacy));
        var model = (GeneralFlagsModel)SaveJson.Deserialize(migrated, typeof(GeneralFlagsModel))!;

        Assert.Equal((review, first, answered), (model.HasLeftReview, model.IsFirstEntrance, model.AnsweredCloudSaveDialog));
    }

    [Fact]
    public void EverySetter_StoresAndReportsAChange()
    {
        var storage = TestServices.Bind(new GeneralFlagsStorage());
        storage.SetDataSilent(new GeneralFlagsModel());
        var saves = 0;
        storage.OnDataChanged += _ => saves++;

        storage.IsFirstEntrance = false;
        storage.HasLeftReview = true;
        storage.AnsweredCloudSaveDialog = true;

        Assert.Equal((false, true, true), (storage.IsFirstEntrance, storage.HasLeftReview, storage.AnsweredCloudSaveDialog));
        Assert.Equal(3, saves);
        Assert.Same(storage, GeneralFlagsStorage.Instance);
    }
}
