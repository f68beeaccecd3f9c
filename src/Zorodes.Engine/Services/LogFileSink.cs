using System.Text;

namespace Zorodes.Engine;

/// <summary>Appends log lines to &lt;data&gt;/logs/game.log, keeping one older file beside it.</summary>
internal sealed class LogFileSink : IDisposable
{
    public const string FileName = "game.log";
    public const long RotateAboveBytes = 5L * 1024 * 1024;

    private readonly StreamWriter _writer;

    public string FilePath { get; }

    /// <summary>Bytes in the file: what was there at open plus what this sink wrote.</summary>
    public long Length { get; private set; }

    /// <summary>Where a link, pipe or folder that stood in the log's place was moved; null when there was none.</summary>
    public string? SetAside { get; }

    private LogFileSink(string filePath, StreamWriter writer, long length, string? setAside)
    {
        FilePath = filePath;
        _writer = writer;
        Length = length;
        SetAside = setAside;
    }

    /// <summary>Opens the log in the given data folder; throws on IO failure so the caller can report it once.</summary>
    public static LogFileSink Open(string dataDirectory, long rotateAboveBytes = RotateAboveBytes)
    {
        var dir = Path.Combine(dataDirectory, "logs");
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, FileName);
        // Appending through a link would change a file elsewhere; a pipe would block the start.
        var setAside = RegularFile.MakeWay(path);
        var info = new FileInfo(path);
        if (info.Exists && info.Length > rotateAboveBytes) File.Move(path, path + ".1", overwrite: true);
        // ReadWrite sharing so a running game's log can be tailed or read by tests.
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        var writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" };
        return new LogFileSink(path, writer, stream.Length, setAside);
    }

    public void WriteLine(string line)
    {
        _writer.WriteLine(line);
        Length += Encoding.UTF8.GetByteCount(line) + 1;
    }

    public void Dispose()
    {
        try { _writer.Dispose(); }
        catch (IOException) { }
    }
}
