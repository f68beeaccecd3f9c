using System.ComponentModel;
using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Xunit;

namespace Quendel.Tests.SharedUtilities;

public sealed class SharedContractResolverTests
{
    public sealed class Plain
    {
        public int Level;
        public string? Name { get; set; }
        [JsonIgnore] public int Hidden;
    }

    public struct PlainStruct
    {
        public float X;
    }

    [JsonArray]
    public sealed class AsArray : List<int> { }

    [TypeConverter(typeof(TextConverter))]
    public sealed class AsText
    {
        public string Value = "";
    }

    public sealed class TextConverter : TypeConverter
    {
        public override bool CanConvertFrom(ITypeDescriptorContext? context, Type sourceType) => sourceType == typeof(string);
        public override bool CanConvertTo(ITypeDescriptorContext? context, Type? destinationType) => destinationType == typeof(string);
        public override object? ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object value) => new AsText { Value = (string)value };
        public override object? ConvertTo(ITypeDescriptorContext? context, CultureInfo? culture, object? value, Type destinationType) => ((AsText)value!).Value;
    }

    public enum Kind { A, B }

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

        Assert.Equal(expected.GetType(), actual.GetType());
        Assert.Equal(expected.UnderlyingType, actual.UnderlyingType);
        if (expected is JsonObjectContract o)
            Assert.Equal(o.Properties.Select(p => p.PropertyName), ((JsonObjectContract)actual).Properties.Select(p => p.PropertyName));
    }

    [Fact]
    public void InstalledItIsTheDefaultAndRoundTripsTheGamesShapes()
    {
        SharedContractResolver.Install();
        SharedContractResolver.Install();

        Assert.Same(SharedContractResolver.Instance, JsonSerializer.CreateDefault().ContractResolver);
        var text = JsonConvert.SerializeObject(new { plain = new Plain { Level = 3, Name = "n", Hidden = 9 }, at = new Vector2(1f, 2f), text = new AsText { Value = "t" } });
        Assert.Equal("""{"plain":{"Level":3,"Name":"n"},"at":{"X":1.0,"Y":2.0},"text":"t"}""", text);
        var back = JsonConvert.DeserializeObject<Plain>("""{"Level":4,"Name":"m","Hidden":5}""")!;
        Assert.Equal((4, "m", 0), (back.Level, back.Name, back.Hidden));
        Assert.Equal("u", JsonConvert.DeserializeObject<AsText>("\"u\"")!.Value);
    }
}
