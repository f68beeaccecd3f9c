using Quendel.Tests.SharedUtilities;
using Sound.Data;
using Sound.Implementations;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Audio;

namespace Quendel.Tests.Sound;

[Collection("Engine")]
public sealed class GameSoundsTests : StaticsTestBase
{
    [Fact]
    public void BuiltInSoundsRegisterWithoutRenderingAnything()
    {
        var catalog = AssetCatalog.Instance;

        GameSounds.Register(catalog);

        Assert.All(SoundRecipes.All, r => Assert.True(catalog.Sounds.Contains(r.Name) && !catalog.Sounds.IsBuilt(r.Name), r.Name));
        foreach (var id in new[] { SoundIds.MusicCalm1, SoundIds.MusicCalm2 })
            Assert.Equal(AudioDataLoadState.Unloaded, catalog.Music.Get(id)!.loadState);
        Assert.Equal(SoundIds.Coin, catalog.Sounds.Get(SoundIds.Coin)!.name);
    }
}
