/*
 * Compares SharedContractResolver with Json.NET's DefaultContractResolver, which serves as the
 * reference. Contracts are compared first, by kind and property names for general types and field
 * by field for containers. Then behaviour is compared: samples, bad samples, remote tables and
 * save models pass through AssertSameAsLibrary, which reads and writes with both resolvers and
 * relies on Outcome to turn JSON errors into comparable text. Some tests use the shared Instance,
 * whose cached contracts carry over between tests, while the container and behaviour tests build a
 * fresh resolver. The last test installs the resolver as the process-wide default.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.ObjectModel;
using System.ComponentModel;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using PlayerData.Implementations;
using Quendel.Tests.UniversalConditions;
using RemoteConfigs.Data;
using RemoteConfigs.Implementations;
using Xunit;

namespace Quendel.Tests.SharedUtilities;

public sealed class SharedContractResolverTests
{
    /// <summary>
    /// Combines a public field, a property and an ignored field, so that a resolver that selects or
    /// orders members differently shows up in the property names and in the written text.
    /// </summary>
    public sealed class Plain
    {
        public int Level;
        public string? Name { get; set; }
        [JsonIgnore] public int Hidden;
    }

    /// <summary>
    /// Also used as PlainStruct?, alone and as a list item, to cover nullable value types that are
    /// not primitives.
    /// </summary>
    public struct PlainStruct
    {
        public float X;
    }

    /// <summary>
    /// A list subclass that carries a Json.NET attribute, and so a collection whose contract may
    /// depend on more than its item type.
    /// </summary>
    [JsonArray]
    public sealed class AsArray : List<int> { }

    /// <summary>
    /// The type converter makes Json.NET treat this class as a string instead of an object with a
    /// Value property: Value = "t" is written as "t".
    /// </summary>
    [TypeConverter(typeof(TextConverter))]
    public sealed class AsText
    {
        public string Value = "";
    }

    /// <summary>
    /// Both directions are needed: Json.NET writes through ConvertTo and reads through ConvertFrom.
    /// </summary>
    public sealed class TextConverter : TypeConverter
    {
        public override bool CanConvertFrom(ITypeDescriptorContext? context, Type sourceType) => sourceType == typeof(string);
        public override bool CanConvertTo(ITypeDescriptorContext? context, Type? destinationType) => destinationType == typeof(string);
        public override object? ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object value) => new AsText { Value = (string)value };
        public override object? ConvertTo(ITypeDescriptorContext? context, CultureInfo? culture, object? value, Type destinationType) => ((AsText)value!).Value;
    }

    public enum Kind { A, B }

    // A game collection may declare callbacks: it keeps the library's path and with it the callback.
    public sealed class Tallied : List<int>
    {
        /// <summary>
        /// As a List&lt;int&gt; this type is written as a JSON array, so the counter does not
        /// appear in the text. It is there to give the callback below something to do.
        /// </summary>
        public int Reads;

        [OnDeserialized]
        private void Tally(StreamingContext context) => Reads++;
    }

    /// <summary>
    /// Mixes types that lead the library to different contract kinds: plain objects, strings,
    /// primitives, arrays, dictionaries, LINQ tokens, and Exception, which is serializable in its
    /// own way.
    /// </summary>
    public static TheoryData<Type> Types => new()
    {
        typeof(Plain), typeof(PlainStruct), typeof(PlainStruct?), typeof(object), typeof(Vector2), typeof(Vector3), typeof(AsArray),
        typeof(AsText), typeof(Kind), typeof(int), typeof(string), typeof(DateTime), typeof(Guid), typeof(Version), typeof(Uri),
        typeof(List<Plain>), typeof(Dictionary<string, Plain>), typeof(Plain[]), typeof(JObject), typeof(KeyValuePair<string, int>),
        typeof(Exception), typeof(global::PlayerData.Implementations.SaveJson), typeof((int, int)), typeof((int, string, Plain)),
        typeof(System.Reactive.Subjects.Subject<System.Reactive.Unit>), typeof(Tuple<int, int>),
    };

    // Whatever it skips, the shared resolver must describe every type as the library does.
    [Theory]
    [MemberData(nameof(Types))]
    public void EveryTypeGetsTheContractTheLibraryWouldGive(Type type)
    {
        var expected = new DefaultContractResolver().ResolveContract(type);
        var actual = SharedContractResolver.Instance.ResolveContract(type);

        // The exact contract class must match, which also makes the cast to JsonObjectContract
        // below valid.
        Assert.Equal(expected.GetType(), actual.GetType());
        Assert.Equal(expected.UnderlyingType, actual.UnderlyingType);
        // The sequences are compared in order, because the order of the properties is the order in
        // which they are written.
        if (expected is JsonObjectContract o)
            Assert.Equal(o.Properties.Select(p => p.PropertyName), ((JsonObjectContract)actual).Properties.Select(p => p.PropertyName));
    }

    /// <summary>
    /// Interfaces stand beside concrete collections because for them the library has to choose a
    /// class to create, for example List&lt;int&gt; for IEnumerable&lt;int&gt;. Item types range
    /// over primitives, nullables, enums, structs, classes and nested collections, since the
    /// contract stores facts about the item type too.
    /// </summary>
    public static TheoryData<Type> Containers => new()
    {
        typeof(List<int>), typeof(List<Plain>), typeof(List<int?>), typeof(List<PlainStruct?>), typeof(List<List<string>>),
        typeof(HashSet<string>), typeof(SortedSet<int>), typeof(Queue<int>), typeof(Stack<int>), typeof(LinkedList<int>),
        typeof(ReadOnlyCollection<int>), typeof(IEnumerable<int>), typeof(ICollection<string>), typeof(IList<Plain>),
        typeof(IReadOnlyCollection<int>), typeof(IReadOnlyList<Plain>), typeof(ISet<int>), typeof(IReadOnlySet<int>),
        typeof(Dictionary<string, Plain>), typeof(Dictionary<Kind, int>), typeof(Dictionary<int, List<string>>),
        typeof(SortedDictionary<string, int>), typeof(SortedList<string, int>), typeof(OrderedDictionary<string, int>),
        typeof(ReadOnlyDictionary<string, int>), typeof(IDictionary<string, int>), typeof(IReadOnlyDictionary<string, Plain>),
        typeof(int[]), typeof(Plain[]), typeof(Kind[]), typeof(int[,]), typeof(int[][]), typeof(Vector2[]),
        typeof(JObject), typeof(JArray), typeof(JValue), typeof(JToken), typeof(JContainer), typeof(JProperty), typeof(JRaw),
        // Base64 text, the library's own handling of these collections, and the game's collections.
        typeof(byte[]), typeof(ConcurrentDictionary<string, int>), typeof(ObservableCollection<int>), typeof(AsArray), typeof(Tallied),
    };

    // Everything the library's contract holds, field by field: the kind, the created type and its creators, the
    // item and key types, converters, reference handling and callbacks.
    [Theory]
    [MemberData(nameof(Containers))]
    public void EveryContainerGetsTheContractTheLibraryWouldGive(Type type) =>
        Assert.Equal(Fields(new DefaultContractResolver().ResolveContract(type)), Fields(FreshResolver().ResolveContract(type)));

    /// <summary>
    /// Exactly one callback is expected: none would mean that Tally was lost, and two that it would
    /// run twice per read.
    /// </summary>
    [Fact]
    public void AGameCollectionKeepsItsSerializationCallbacks() =>
        Assert.Single(SharedContractResolver.Instance.ResolveContract(typeof(Tallied)).OnDeserializedCallbacks);

    /// <summary>
    /// The text need not come back unchanged, since both resolvers are compared with each other and
    /// not with the input. SortedSet&lt;int&gt; reads [3,1] and writes [1,3]; ISet&lt;int&gt; reads
    /// [1,1,2] and writes [1,2]. Null items, empty inner lists and enums given by name or number
    /// are included because they take separate paths in the reader.
    /// </summary>
    public static TheoryData<Type, string> Samples => new()
    {
        { typeof(List<int>), "[1,2,3]" }, { typeof(List<Plain>), """[{"Level":1,"Name":"a"},null]""" },
        { typeof(List<int?>), "[1,null]" }, { typeof(List<PlainStruct?>), """[{"X":1.5},null]""" },
        { typeof(List<List<string>>), """[["a"],[],null]""" }, { typeof(List<object>), """[1,"x",{"a":[1]},null]""" },
        { typeof(List<Vector2>), """[{"X":1.0,"Y":2.0}]""" }, { typeof(List<(int, int)>), """[{"Item1":1,"Item2":2}]""" },
        { typeof(HashSet<string>), """["a","b"]""" }, { typeof(SortedSet<int>), "[3,1]" }, { typeof(Queue<int>), "[1,2]" },
        { typeof(Stack<int>), "[1,2]" }, { typeof(LinkedList<int>), "[1,2]" }, { typeof(ReadOnlyCollection<int>), "[1,2]" },
        { typeof(IEnumerable<int>), "[1]" }, { typeof(ICollection<string>), """["a"]""" }, { typeof(IList<Plain>), """[{"Level":3}]""" },
        { typeof(IReadOnlyCollection<int>), "[1]" }, { typeof(IReadOnlyList<Plain>), """[{"Level":3}]""" },
        { typeof(ISet<int>), "[1,1,2]" }, { typeof(IReadOnlySet<int>), "[2]" },
        { typeof(Dictionary<string, Plain>), """{"a":{"Level":2},"b":null}""" }, { typeof(Dictionary<Kind, int>), """{"A":1,"B":2}""" },
        { typeof(Dictionary<int, List<string>>), """{"1":["x"],"2":null}""" }, { typeof(Dictionary<string, object>), """{"a":1,"b":{"c":[1]}}""" },
        { typeof(SortedDictionary<string, int>), """{"b":1,"a":2}""" }, { typeof(SortedList<string, int>), """{"b":1,"a":2}""" },
        { typeof(OrderedDictionary<string, int>), """{"b":1,"a":2}""" }, { typeof(ReadOnlyDictionary<string, int>), """{"a":1}""" },
        { typeof(IDictionary<string, int>), """{"a":1}""" }, { typeof(IReadOnlyDictionary<string, Plain>), """{"a":{"Level":1}}""" },
        { typeof(int[]), "[1,2]" }, { typeof(Plain[]), """[{"Level":1},null]""" }, { typeof(Kind[]), """["B",0]""" },
        { typeof(int[,]), "[[1,2],[3,4]]" }, { typeof(int[][]), "[[1],[],null]" }, { typeof(byte[]), "\"AQI=\"" },
        { typeof(JObject), """{"a":[1,{"b":null}]}""" }, { typeof(JArray), """[1,"x"]""" }, { typeof(JToken), "1" },
        { typeof(AsArray), "[1,2]" }, { typeof(Tallied), "[1]" }, { typeof(ObservableCollection<int>), "[1]" },
    };

    /// <summary>
    /// Some of these fail at the root, such as an object where a list is due, and some only at an
    /// item or key, such as [1,"x"], where the first item has already been read. The exception's
    /// type and message must match in both cases.
    /// </summary>
    public static TheoryData<Type, string> BadSamples => new()
    {
        { typeof(List<int>), "{}" }, { typeof(List<int>), """[1,"x"]""" }, { typeof(int[]), "[[1]]" }, { typeof(HashSet<int>), """{"a":1}""" },
        { typeof(Dictionary<string, int>), "[1]" }, { typeof(Dictionary<int, int>), """{"x":1}""" }, { typeof(ReadOnlyCollection<int>), "1" },
        { typeof(IReadOnlyDictionary<string, int>), "[]" }, { typeof(JObject), "[1]" }, { typeof(List<Plain>), "[1]" },
    };

    // Plain settings, and settings that tag types and preserve references (the containers' own handling of both).
    private static readonly Func<IContractResolver, JsonSerializerSettings>[] SettingsKinds =
    [
        resolver => new JsonSerializerSettings { ContractResolver = resolver },
        resolver => new JsonSerializerSettings
        {
            ContractResolver = resolver, TypeNameHandling = TypeNameHandling.All,
            PreserveReferencesHandling = PreserveReferencesHandling.All, Converters = { new Newtonsoft.Json.Converters.StringEnumConverter() },
        },
    ];

    // What the library writes and reads, the shared resolver writes and reads too; a refusal is the same refusal.
    [Theory]
    [MemberData(nameof(Samples))]
    [MemberData(nameof(BadSamples))]
    public void TheSharedResolverWritesAndReadsAsTheLibrary(Type type, string json)
    {
        // The samples hold no type tags or reference ids, so the second kind of settings exercises
        // those mainly in the writing half of the comparison, where both resolvers must add the
        // same metadata.
        foreach (var settings in SettingsKinds) AssertSameAsLibrary(type, json, settings);
    }

    // The shipped remote tables, each as the type the game reads it into.
    public static TheoryData<ERemoteConfigs, Type> RemoteTables => new()
    {
        { ERemoteConfigs.Achievements, typeof(List<global::Achievements.Data.AchievementData>) },
        { ERemoteConfigs.AdRewardSettings, typeof(List<global::Ads.Data.AdRewardSettingsData>) },
        { ERemoteConfigs.AddressableSettings, typeof(List<global::MapAssets.Data.AddressableSettingsDataRaw>) },
        { ERemoteConfigs.Authority, typeof(List<global::Authority.Data.AuthorityData>) },
        { ERemoteConfigs.Boss, typeof(List<global::Boss.Data.BossData>) },
        { ERemoteConfigs.Buildings, typeof(List<global::Buildings.Data.BuildingsData>) },
        { ERemoteConfigs.WeekCalendarBonus, typeof(List<global::BattlePass.Data.CalendarBonusData>) },
        { ERemoteConfigs.Fight, typeof(List<global::Fight.Data.FightData>) },
        { ERemoteConfigs.Dialogs, typeof(List<global::Dialogs.Data.DialogsData>) },
        { ERemoteConfigs.Events, typeof(List<global::GameEvents.Data.EventData>) },
        { ERemoteConfigs.FightExp, typeof(List<global::FightExperience.Data.FightingExperienceData>) },
        { ERemoteConfigs.GangPresets, typeof(List<global::GangPresets.Data.GangPresetDataRaw>) },
        { ERemoteConfigs.Goods, typeof(List<global::Goods.Data.GoodsData>) },
        { ERemoteConfigs.Hero, typeof(List<global::Hero.Data.HeroData>) },
        { ERemoteConfigs.HomeInterior, typeof(List<global::HomeInterior.Data.HomeInteriorData>) },
        { ERemoteConfigs.Jail, typeof(List<global::Jail.Data.JailData>) },
        { ERemoteConfigs.Lootboxes, typeof(List<global::Rewards.Data.LootboxDataRaw>) },
        { ERemoteConfigs.LotteryCards, typeof(List<global::Lottery.Data.LotteryTicketData>) },
        { ERemoteConfigs.MapGangPower, typeof(List<global::MapGangPower.Data.MapGangPowerData>) },
        { ERemoteConfigs.Maps, typeof(List<global::Map.Data.MapsData>) },
        { ERemoteConfigs.MiniGames, typeof(List<global::Minigames.Data.MiniGamesData>) },
        { ERemoteConfigs.MiniGamesMapSpawn, typeof(List<global::Minigames.Data.MiniGamesMapSpawnData>) },
        { ERemoteConfigs.Misc, typeof(List<global::MiscInformation.Data.MiscInfoData>) },
        { ERemoteConfigs.WheelOfFortune, typeof(List<global::FortuneWheel.Data.NewFortuneWheelData>) },
        { ERemoteConfigs.OfflineBonus, typeof(List<global::OfflineBonus.Data.OfflineBonusLevelConfigData>) },
        { ERemoteConfigs.Premium, typeof(List<global::Premium.Data.PremiumData>) },
        { ERemoteConfigs.Quests, typeof(List<global::Quests.Data.QuestDataRaw>) },
        { ERemoteConfigs.Quests, typeof(List<global::Quests.Data.QuestDialogueData>) },
        { ERemoteConfigs.RateUs, typeof(List<global::RateUs.Data.RateUsCommonData>) },
        { ERemoteConfigs.RateUs, typeof(List<global::RateUs.Data.RateUsEventData>) },
        { ERemoteConfigs.Shop, typeof(List<global::Shop.Data.ShopItemData>) },
        { ERemoteConfigs.Superkick, typeof(List<global::Superpunch.Data.SuperkickData>) },
        { ERemoteConfigs.Taxi, typeof(List<global::Taxi.Data.TaxiData>) },
        { ERemoteConfigs.Taxi, typeof(List<global::Taxi.Data.TaxiUnlockData>) },
        { ERemoteConfigs.ThimblesBids, typeof(List<global::Thimbles_MiniGame.Data.ThimblesMinigameBidsData>) },
        { ERemoteConfigs.ThimblesFree, typeof(List<global::Thimbles_MiniGame.Data.ThimblesMinigameData>) },
        { ERemoteConfigs.Tutorial, typeof(List<global::Tutorial.Data.TutorialDataRaw>) },
        { ERemoteConfigs.TutorialSteps, typeof(List<global::Tutorial.Data.TutorialStepDataRaw>) },
        { ERemoteConfigs.UniversalConditions, typeof(List<global::UniversalConditions.Data.UniversalConditionsData>) },
        { ERemoteConfigs.ZorodeSkills, typeof(List<global::FightAbilities.Data.ZorodeAbilityData>) },
        { ERemoteConfigs.ZorodeFuse, typeof(List<global::ZorodeFuse.Data.ZorodeFuseData>) },
        { ERemoteConfigs.ZorodePassMain, typeof(List<global::ZorodePass.Data.ZorodePassMainData>) },
        { ERemoteConfigs.ZorodePassQuests, typeof(List<global::ZorodePass.Data.ZorodePassQuestDataRaw>) },
        { ERemoteConfigs.ZorodePassRewards, typeof(List<global::ZorodePass.Data.ZorodePassRewardData>) },
        { ERemoteConfigs.ZorodePassSeasons, typeof(List<global::ZorodePass.Data.ZorodePassSeasonData>) },
        { ERemoteConfigs.ZorodeRarityDetails, typeof(List<global::ZorodeCards.Data.ZorodeRarityDetails>) },
        { ERemoteConfigs.ZorodeUnlockConditions, typeof(List<global::ZorodeUnlocks.Data.ZorodeUnlockConditionDataRaw>) },
    };

    /// <summary>
    /// A table may be paired with more than one row type, as Quests, RateUs and Taxi are; the same
    /// text is then read once for each type.
    /// </summary>
    [Theory]
    [MemberData(nameof(RemoteTables))]
    public void RemoteTablesReadAsTheLibraryReadsThem(ERemoteConfigs table, Type rows)
    {
        var text = new ContentRemoteConfigs().GetRawConfig(table);
        // Json.NET reads empty text as null without an error, so an empty table would look alike
        // on both sides and prove nothing about the rows.
        Assert.NotEmpty(text);
        // The field is private and looked up by name, so renaming it breaks this test at run time
        // and not at compile time.
        var reader = (JsonSerializerSettings)typeof(CloudRemoteConfigs).GetField("ReaderSettings", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

        // The copy constructor keeps the reader's other options and leaves the shared settings
        // object untouched while the resolver is replaced. NotNull is needed because two identical
        // refusals count as equal and give null.
        Assert.NotNull(AssertSameAsLibrary(rows, text, resolver => new JsonSerializerSettings(reader) { ContractResolver = resolver }));
    }

    /// <summary>
    /// The models come from the same SaveContractWarmUp.Models call for the SaveJson assembly, not
    /// from a list kept by hand, so a model that call returns is tested without an edit here.
    /// </summary>
    public static TheoryData<Type> SaveModels => new(SaveContractWarmUp.Models(typeof(SaveJson).Assembly));

    // Every storage's model as a fresh game writes it, through the save settings.
    [Theory]
    [MemberData(nameof(SaveModels))]
    public void SaveModelsWriteAndReadAsTheLibraryDoes(Type model)
    {
        // Activator needs a public parameterless constructor on each model. The text is written
        // with the unmodified save settings, and both resolvers then read that same text.
        var fresh = JsonConvert.SerializeObject(Activator.CreateInstance(model), model, SaveJson.Settings);

        // A copy again, so that SaveJson.Settings, a static object, keeps its own resolver for the
        // other cases.
        Assert.NotNull(AssertSameAsLibrary(model, fresh, resolver => new JsonSerializerSettings(SaveJson.Settings) { ContractResolver = resolver }));
    }

    // What the library read, if it read anything.
    private static object? AssertSameAsLibrary(Type type, string json, Func<IContractResolver, JsonSerializerSettings> settings)
    {
        // The library's resolver is set explicitly because JsonConvert starts from the global
        // defaults, where an installed shared resolver would otherwise be compared with itself.
        var library = settings(new DefaultContractResolver());
        // Starting with an empty cache means that contracts are built under these settings and
        // this type, not taken over from an earlier test.
        var shared = settings(FreshResolver());
        var expected = Outcome(() => JsonConvert.DeserializeObject(json, type, library));
        var actual = Outcome(() => JsonConvert.DeserializeObject(json, type, shared));

        // For a successful read the text is just "read", so this line checks that both succeeded
        // or that both failed with the same error.
        Assert.Equal(expected.Text, actual.Text);
        // The runtime type matters when the declared type is an interface or object, where each
        // resolver decides what gets created.
        Assert.Equal(expected.Value?.GetType(), actual.Value?.GetType());
        // Null stands for a refusal or for JSON that really reads as null; either way there is no
        // value to write.
        if (expected.Value is null) return null;
        var written = Outcome(() => JsonConvert.SerializeObject(expected.Value, type, library)).Text;
        // One object written by both resolvers compares the writing alone.
        Assert.Equal(written, Outcome(() => JsonConvert.SerializeObject(expected.Value, type, shared)).Text);
        // Here the library writes the object that the shared resolver read. Any difference in
        // content that shows in the JSON must then come from the reading, which spares the test an
        // equality check for each type.
        Assert.Equal(written, Outcome(() => JsonConvert.SerializeObject(actual.Value, type, library)).Text);
        return expected.Value;
    }

    // Its own contract cache, so no other test has used the contracts yet.
    private static SharedContractResolver FreshResolver() =>
        (SharedContractResolver)Activator.CreateInstance(typeof(SharedContractResolver), nonPublic: true)!;

    /// <summary>
    /// Runs a read or a write and reduces it to a value and a text, so that success and failure can
    /// be compared in the same way.
    /// </summary>
    private static (object? Value, string Text) Outcome(Func<object?> run)
    {
        try
        {
            var value = run();
            // A write yields its JSON as the text; a read yields an object, for which "read"
            // stands in.
            return (value, value as string ?? "read");
        }
        catch (JsonException ex)
        {
            // Only Json.NET's own exceptions count as an outcome; any other exception escapes and
            // fails the test. The message often names the path and position, so the place of the
            // error is compared as well.
            return (null, $"{ex.GetType().Name}: {ex.Message}");
        }
    }

    /// <summary>
    /// Lists the contract's fields as "Type.field = description" lines, so that a failed comparison
    /// shows which field differs.
    /// </summary>
    private static List<string> Fields(JsonContract contract)
    {
        var fields = new List<string>();
        // Reflection does not return the private fields of base classes, so the loop climbs the
        // hierarchy and takes the fields declared at each level. DeclaredOnly keeps inherited ones
        // from being listed twice.
        for (var type = contract.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                fields.Add($"{type.Name}.{field.Name} = {Describe(field.GetValue(contract))}");
        return fields;
    }

    /// <summary>
    /// The order of the arms matters: Type derives from MemberInfo and must be matched before it. A
    /// delegate's target is written as "resolver" for either resolver class, which would otherwise
    /// differ by type. Collections are compared by class and count, and unlisted objects by type
    /// alone, so equal text does not prove equal contents there. Nothing is followed recursively,
    /// so contracts that refer to each other cannot cause a loop.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        Type type => type.ToString(),
        // A creator is built anew for each contract: the same method, from the same factory.
        Delegate d => $"{d.GetType().Name} {d.Method.Name} {d.Method.DeclaringType} {(d.Target is IContractResolver ? "resolver" : d.Target?.GetType())}",
        MemberInfo member => $"{member.DeclaringType}.{member}",
        JsonConverter converter => converter.GetType().Name,
        ICollection items => $"{items.GetType().Name} of {items.Count}",
        string or bool or Enum or int => value.ToString()!,
        _ => value.GetType().ToString(),
    };

    /// <summary>
    /// Works on the global default, unlike the tests above that pass a resolver in their settings,
    /// and the default stays installed afterwards.
    /// </summary>
    [Fact]
    public void InstalledItIsTheDefaultAndRoundTripsTheGamesShapes()
    {
        SharedContractResolver.Install();
        // The second call checks that installing again is harmless and leaves the same Instance in
        // place.
        SharedContractResolver.Install();

        // CreateDefault applies the global default settings, which are also what the JsonConvert
        // calls below use when given none.
        Assert.Same(SharedContractResolver.Instance, JsonSerializer.CreateDefault().ContractResolver);
        var text = JsonConvert.SerializeObject(new { plain = new Plain { Level = 3, Name = "n", Hidden = 9 }, at = new Vector2(1f, 2f), text = new AsText { Value = "t" } });
        // Hidden = 9 is left out, the vector is written by its X and Y fields, and AsText becomes
        // a bare string through its converter.
        Assert.Equal("""{"plain":{"Level":3,"Name":"n"},"at":{"X":1.0,"Y":2.0},"text":"t"}""", text);
        var back = JsonConvert.DeserializeObject<Plain>("""{"Level":4,"Name":"m","Hidden":5}""")!;
        // The incoming "Hidden":5 is skipped, so the field keeps its initial 0.
        Assert.Equal((4, "m", 0), (back.Level, back.Name, back.Hidden));
        Assert.Equal("u", JsonConvert.DeserializeObject<AsText>("\"u\"")!.Value);
    }
}
