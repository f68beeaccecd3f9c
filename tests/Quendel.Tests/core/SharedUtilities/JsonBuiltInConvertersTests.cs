/*
 * Checks that TrimUnused settles after one call, a second one returning 0, and that a key/value
 * pair, a Regex and a byte array still survive a JSON round trip afterwards.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Xunit;

namespace Quendel.Tests.SharedUtilities;

public sealed class JsonBuiltInConvertersTests
{
    [Fact]
    public void TrimmingKeepsTheConvertersTheGameUses()
    {
        JsonBuiltInConverters.TrimUnused();
        // The first count is not asserted, because the trimming outlasts the call that did it.
        Assert.Equal(0, JsonBuiltInConverters.TrimUnused());

        var pair = JsonConvert.DeserializeObject<KeyValuePair<string, int>>(JsonConvert.SerializeObject(new KeyValuePair<string, int>("a", 3)));
        Assert.Equal(("a", 3), (pair.Key, pair.Value));
        var regex = JsonConvert.DeserializeObject<Regex>(JsonConvert.SerializeObject(new Regex("^a+$", RegexOptions.IgnoreCase)))!;
        Assert.Matches(regex, "AA");
        var bytes = JsonConvert.DeserializeObject<byte[]>(JsonConvert.SerializeObject(new byte[] { 1, 2, 255 }));
        Assert.Equal(new byte[] { 1, 2, 255 }, bytes);
    }
}
