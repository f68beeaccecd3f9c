namespace Zorodes.Engine.Tests.Services;

/// <summary>Each test gets fresh service statics and its own empty data folder.</summary>
public abstract class ServiceTestBase : IDisposable
{
    protected ServiceTestBase()
    {
        EngineServices.Reset();
        DataDir = Path.Combine(Path.GetTempPath(), "zorodes-svc-" + Guid.NewGuid().ToString("N"));
        Paths.SetOverride(DataDir);
        Log.EchoToConsole = false;
    }

    protected string DataDir { get; }

    protected string DataFile(string name) => Path.Combine(DataDir, name);

    /// <summary>Reads a file the log may still hold open for writing.</summary>
    protected static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public virtual void Dispose()
    {
        EngineServices.Reset();
        try { Directory.Delete(DataDir, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }
}
