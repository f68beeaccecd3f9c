using System.Buffers.Binary;
using System.Text;

namespace LegacySave.Implementations;

/// <summary>
/// Reads "data.json": a length-prefixed JSON header and a length-prefixed body holding the legacy container as JSON
/// text or Base64. Every length is checked against the file size before anything is allocated; a damaged file is
/// logged and yields nothing.
/// </summary>
public sealed class LegacySaveDataProvider : ILegacySaveDataProvider
{
    public const string FileName = "data.json";

    /// <summary>Far above any real legacy save; a bigger file is damaged and never read into memory.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public string DataPath => Path.Combine(Paths.PersistentDataPath, FileName);

    public bool IsLegacyDataAvailable() => File.Exists(DataPath);

    public JObject? GetJsonData()
    {
        var bytes = ReadFile();
        var body = LoadString(bytes);
        if (body is null) return null;
        try
        {
            return JObject.Parse(body);
        }
        catch (JsonException ex)
        {
            Log.Error($"[LegacySaveDataProvider] The body of {FileName} is not a JSON object: {ex.Message}");
            return null;
        }
    }

    /// <summary>The body text selected by the header's tags, or null.</summary>
    public string? LoadString(byte[]? bytes)
    {
        if (bytes is null || bytes.Length == 0) return null;
        try
        {
            var offset = 0;
            var header = JsonConvert.DeserializeObject<SaveFileHeader>(ReadString(bytes, ref offset));
            var tags = header?.tags;
            if (tags is not null && tags.Contains(SaveFileTags.FormatText)) return ReadString(bytes, ref offset);
            if (tags is not null && tags.Contains(SaveFileTags.FormatBase64))
                return Utf8.GetString(Convert.FromBase64String(ReadString(bytes, ref offset)));
            Log.Error("No save format specified in save header!");
            return null;
        }
        catch (Exception ex) when (ex is InvalidDataException or JsonException or FormatException or ArgumentException)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Error parsing game data! {0}", ex.Message));
            return null;
        }
    }

    private byte[]? ReadFile()
    {
        try
        {
            var file = new FileInfo(DataPath);
            if (!file.Exists) return null;
            if (!RegularFile.IsRegular(file.FullName))
            {
                Log.Error($"[LegacySaveDataProvider] {FileName} is not a regular file; it is not read");
                return null;
            }
            if (file.Length > MaxFileBytes)
            {
                Log.Error($"[LegacySaveDataProvider] {FileName} is {file.Length} bytes, more than a save can be; it is ignored");
                return null;
            }
            return File.ReadAllBytes(file.FullName);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[LegacySaveDataProvider] Could not read {FileName}: {ex.Message}");
            return null;
        }
    }

    /// <summary>A little-endian length, then that many UTF-8 bytes; bytes past the end of the file read as zero.</summary>
    private static string ReadString(byte[] bytes, ref int offset)
    {
        if (bytes.Length - offset < 4) throw new InvalidDataException("A length prefix is cut off by the end of the file");
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset, 4));
        offset += 4;
        if (length < 0) throw new InvalidDataException($"Negative string length {length}");
        // No string can be longer than the file that holds it: a damaged length never turns into a huge buffer.
        if (length > bytes.Length) throw new InvalidDataException($"String length {length} is beyond the file size {bytes.Length}");
        var available = Math.Min(length, bytes.Length - offset);
        var text = Utf8.GetString(bytes, offset, available);
        offset += available;
        return available == length ? text : text + new string('\0', length - available);
    }
}
