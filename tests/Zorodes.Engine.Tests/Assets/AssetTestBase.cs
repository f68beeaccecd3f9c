using Zorodes.Engine.Tests.Tasks;

namespace Zorodes.Engine.Tests.Assets;

/// <summary>Fresh engine statics, captured logs and a main-thread frame driver, plus a scratch content folder.</summary>
public abstract class AssetTestBase : FrameTestBase
{
    private string? _scratch;

    protected string Scratch => _scratch ??= Directory.CreateTempSubdirectory("zorodes-assets-").FullName;

    public override void Dispose()
    {
        base.Dispose();
        if (_scratch is not null)
        {
            try { Directory.Delete(_scratch, true); }
            catch (IOException) { }
        }
    }
}
