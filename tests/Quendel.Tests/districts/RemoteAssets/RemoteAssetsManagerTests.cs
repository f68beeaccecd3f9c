using RemoteAssets.Data;
using RemoteAssets.Implementations;
using ZorodeSkins.Data;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.RemoteAssets;

[Collection("Engine")]
public sealed class RemoteAssetsManagerTests : IDisposable
{
    private readonly LogCapture _logs;
    private readonly List<string> _reads = new();
    private readonly RemoteAssetsManager _assets;

    public RemoteAssetsManagerTests()
    {
        PlayerLoop.ResetAll();
        _logs = Log.Capture();
        _assets = new RemoteAssetsManager(file =>
        {
            _reads.Add(file);
            return file == "skins.json" ? """[{"VisualId":"a","capColor":"#FF0000"},{"Id":"b"}, 3]""" : file == "bad.json" ? "{" : null;
        });
    }

    [Fact]
    public async Task Loads_are_cached_per_key_and_counted_until_released()
    {
        var reference = new AssetReference("skins.json#a");

        var first = await _assets.LoadAssetAsync<ZorodeSO>(reference);
        var second = await _assets.LoadAssetAsync<ZorodeSO>(reference);

        Assert.Equal("#FF0000", first?.capColor);
        Assert.Same(first, second);
        Assert.Equal(2, _assets.ReferenceCount("skins.json#a"));
        Assert.True(_assets.IsLoaded(reference));
        Assert.Equal(["skins.json"], _reads);

        _assets.Release(reference);
        Assert.True(_assets.IsLoaded(reference));
        _assets.Release(reference);
        Assert.False(_assets.IsLoaded(reference));
    }

    [Theory]
    [InlineData("skins.json#zz", "Failed to load asset 'skins.json#zz': skins.json holds no asset zz")]
    [InlineData("missing.json#a", "Failed to load asset 'missing.json#a': missing.json holds no asset a")]
    [InlineData("bad.json#a", "Failed to load asset 'bad.json#a': bad.json holds no asset a")]
    [InlineData("icons/none", "Failed to load asset 'icons/none': no such sprite")]
    [InlineData("  ", "Failed to load asset '  ': the reference has no key")]
    public async Task A_failed_load_is_logged_gives_null_and_is_not_kept(string key, string error)
    {
        var reference = new AssetReference(key);

        Assert.Null(await _assets.LoadAssetAsync<ZorodeSO>(reference));
        Assert.Contains(error, _logs.Errors);
        Assert.False(_assets.IsLoaded(reference));
        Assert.Equal(0, _assets.ReferenceCount(key));
    }

    [Fact]
    public async Task A_sprite_key_is_served_from_the_catalogue()
    {
        var sprite = Sprite.Create(new Texture2D(2, 2));
        AssetCatalog.Instance.Sprites.Register("portraits/x", sprite);

        Assert.Same(sprite, await _assets.LoadAssetAsync<Sprite>(new AssetReference("portraits/x")));
        Assert.Same(_assets, RemoteAssetsManager.Instance);
    }

    public void Dispose()
    {
        _logs.Dispose();
        PlayerLoop.ResetAll();
    }
}
