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

    public static TheoryData<string> EffectIds() => [.. SoundIds.Effects];

    [Theory]
    [MemberData(nameof(EffectIds))]
    public void AnEffectLookedUpRendersOnlyWhenPlayedAndSoundsAsItAlwaysDid(string id)
    {
        var catalog = AssetCatalog.Instance;
        GameSounds.Register(catalog);
        var recipe = SoundRecipes.Find(id)!;
        var eager = SoundSynth.CreateClip(recipe);

        var clip = catalog.Sounds.Get(id)!;

        Assert.Equal(AudioDataLoadState.Unloaded, clip.loadState);
        Assert.Equal((eager.samples, eager.frequency, eager.length), (clip.samples, clip.frequency, clip.length));
        // A back end starts the load when it plays the clip: an effect is ready the moment the call returns.
        Assert.True(clip.LoadAudioData());
        Assert.Equal(AudioDataLoadState.Loaded, clip.loadState);
        Assert.Equal(eager.ToPcm16(), clip.ToPcm16());
        Assert.Equal(SoundSynth.Render(recipe), clip.Samples);
    }

    [Fact]
    public async Task PreloadRendersEveryEffectOffTheMainThread()
    {
        var catalog = AssetCatalog.Instance;
        GameSounds.Register(catalog);

        await BuiltInSounds.Preload(catalog).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.All(SoundIds.Effects, id => Assert.Equal(AudioDataLoadState.Loaded, catalog.Sounds.Get(id)!.loadState));
    }
}
