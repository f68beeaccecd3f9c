/*
 * Compares Utf8Text.ReadFile with File.ReadAllText on the same bytes, so the framework defines the
 * right answer for byte order marks and malformed input alike.
 */
using System.Text;

namespace Zorodes.Engine.Tests.Services;

public sealed class Utf8TextTests : IDisposable
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), "zorodes-utf8-" + Guid.NewGuid().ToString("N") + ".txt");

    public static TheoryData<string, byte[]> Files
    {
        get
        {
            // GetBytes never writes the mark, so the preamble is put in front by hand.
            byte[] With(Encoding e, string text) => e.GetPreamble().Concat(e.GetBytes(text)).ToArray();
            const string text = "[{\"Name\":\"Ёлка\"}] 🎲";
            // The little-endian UTF-32 mark FF FE 00 00 begins with the UTF-16 one, FF FE, so the
            // longer must be tested first. The last three cases have an incomplete mark or invalid
            // bytes.
            return new()
            {
                { "empty", [] },
                { "plain", Encoding.UTF8.GetBytes(text) },
                { "utf-8 mark", With(new UTF8Encoding(true), text) },
                { "utf-16 mark", With(new UnicodeEncoding(false, true), text) },
                { "utf-16 big-endian mark", With(new UnicodeEncoding(true, true), text) },
                { "utf-32 mark", With(new UTF32Encoding(false, true), text) },
                { "half a utf-8 mark", [0xEF, 0xBB, 0x41] },
                { "broken utf-8", [0x41, 0xFF, 0xC3] },
                { "one byte", [0xFE] },
            };
        }
    }

    // Whatever the file holds, the text is the one the framework's reader gives.
    [Theory]
    [MemberData(nameof(Files))]
    public void ReadsAFileAsTheFrameworkReaderDoes(string name, byte[] bytes)
    {
        File.WriteAllBytes(_file, bytes);

        // The case name is the failure message, because a bare comparison would not tell which
        // file differed.
        Assert.True(File.ReadAllText(_file) == Utf8Text.ReadFile(_file), name);
    }

    public void Dispose()
    {
        try { File.Delete(_file); } catch (IOException) { }
    }
}
