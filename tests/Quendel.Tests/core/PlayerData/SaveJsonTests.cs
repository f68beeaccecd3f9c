using System.Text;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.PlayerData;

public sealed class SaveJsonTests : SaveTestBase
{
    [Fact]
    public void Writing_NamesEnums_TagsOnlyDerivedRecords_AndIgnoresTheCulture()
    {
        var model = new SampleProgressModel
        {
            Kind = SampleKind.Business,
            Records = [new SampleRecord { Id = "a" }, new SampleKioskRecord { Id = "b", Goods = 2 }],
        };

        var json = JObject.Parse(SaveJson.Serialize(model, typeof(SampleProgressModel)));

        Assert.Null(json["$type"]);
        Assert.Equal("Business", (string?)json["Kind"]);
        Assert.Null(json["Records"]![0]!["$type"]);
        var tagged = (JObject)json["Records"]![1]!;
        Assert.Equal("$type", tagged.Properties().First().Name);
        Assert.Equal("Quendel.Tests.PlayerData.SampleKioskRecord, Quendel.Tests", (string?)tagged["$type"]);
    }

    [Fact]
    public void Writing_DatesAndSpans_UsesTheirFixedTextForms()
    {
        var value = new Dictionary<string, object>
        {
            ["utc"] = new DateTime(2024, 3, 5, 14, 7, 9, DateTimeKind.Utc),
            ["days"] = new TimeSpan(1, 2, 3, 4),
            ["negative"] = TimeSpan.FromMinutes(-5),
            ["fraction"] = TimeSpan.FromTicks(15),
            ["float"] = 1.5f,
        };

        var text = SaveJson.Serialize(value, typeof(Dictionary<string, object>));

        Assert.Contains("\"utc\": \"2024-03-05T14:07:09Z\"", text);
        Assert.Contains("\"days\": \"1.02:03:04\"", text);
        Assert.Contains("\"negative\": \"-00:05:00\"", text);
        Assert.Contains("\"fraction\": \"00:00:00.0000015\"", text);
        Assert.Contains("\"float\": 1.5", text);
        Assert.Contains("\n  ", text.Replace("\r", ""));
    }

    [Fact]
    public void Saving_WritesTheTextsUtf8_AndAllocatesLittleMoreThanTheFile()
    {
        // Tile-sized records, with text outside ASCII and outside the basic plane, and one tagged record.
        var storage = new SampleProgressStorage();
        storage.Model.Records = Enumerable.Range(0, 600).Select(i => new SampleRecord { Id = $"кiоск-{i}-\U0001F3EA" }).ToList();
        storage.Model.Records.Add(new SampleKioskRecord { Id = "tagged", Goods = 3 });
        using var queue = new FileWriteQueue("saves", inline: false);
        var behaviour = new DefaultSaveBehaviour(Cipher, Plain, queue);
        // The first save starts the writer's thread and loads the types.
        behaviour.SaveObject(storage);
        Assert.True(queue.WaitForWrites(TimeSpan.FromSeconds(10)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        behaviour.SaveObject(storage);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(queue.WaitForWrites(TimeSpan.FromSeconds(10)));

        var file = File.ReadAllBytes(SavePath<SampleProgressModel>());
        Assert.Equal(new UTF8Encoding(false).GetBytes(SaveJson.Serialize(storage.Model, typeof(SampleProgressModel))), file);
        // The text, its builder's chunks and its encoding came to several times the file, and a collection in the
        // middle of a save carried them into the older generations.
        Assert.True(allocated < file.Length * 3 / 2, $"a save of {file.Length} bytes allocated {allocated}");
    }

    [Fact]
    public void Reading_AcceptsEnumNumbers_AndReplacesPrefilledLists()
    {
        var model = (SampleProgressModel)SaveJson.Deserialize("""{ "Kind": 2, "Records": [ { "Id": "only" } ] }""", typeof(SampleProgressModel))!;

        Assert.Equal(SampleKind.Business, model.Kind);
        Assert.Equal(["only"], model.Records.Select(r => r.Id));
        // Members absent from the text keep their constructor defaults.
        Assert.Equal(10, model.Coins);
    }

    [Fact]
    public void DefaultSaveBehaviourSettings_AreTheSharedObject() =>
        Assert.Same(SaveJson.Settings, DefaultSaveBehaviour.JsonSettings);
}
