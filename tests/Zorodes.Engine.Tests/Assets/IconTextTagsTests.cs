using Zorodes.Engine.Assets;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.Assets;

// A class of its own, so its context never had a main thread installed by a test before it.
public sealed class IconTextTagsTests : AssetTestBase
{
    // A host with no main thread (a tool, a test that never runs a frame) has no pump to come back to: a pool thread
    // registering later would write into the caller's registry while the caller writes into it too.
    [Fact]
    public void WithoutAMainThreadTextSpritesAreRegisteredBeforeTheCallReturns()
    {
        Assert.False(MainThread.IsInstalled);

        var task = IconTextTags.RegisterAsync(AssetCatalog.Instance, TestIcons.All);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.All(TestIcons.All, s => Assert.True(SpriteAssetRegistry.TryGet(s.TagName, out _), s.TagName));
    }
}
