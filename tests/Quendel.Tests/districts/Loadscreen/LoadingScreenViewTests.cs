/*
 * Reports three download amounts in turn and checks after each that the bar has settled on the
 * same share as the percent text.
 */
using Loadscreen.Views;
using Quendel.Tests.Scheduling;
using Zorodes.Engine.Assets;

namespace Quendel.Tests.Loadscreen;

/// <summary>The loading bar against the percent beside it.</summary>
public sealed class LoadingScreenViewTests : FrameTestBase
{
    [Theory]
    [InlineData(1d / 60d)]
    [InlineData(1d / 17d)]
    public void The_bar_glides_to_the_share_the_percent_shows_at_every_report(double dt)
    {
        var catalog = AssetCatalog.Instance;
        if (!catalog.Sprites.Contains(SpriteIds.White)) ProceduralArt.RegisterBuiltIns(catalog);
        var view = LoadingScreenView.Create();
        view.Show();

        foreach (var downloaded in new long[] { 39, 41, 100 })
        {
            view.UpdateProgress(downloaded, 100, 10);
            // Rounding up guarantees at least half a second: 30 frames at 1/60 s, but 9 at 1/17 s,
            // since 8.5 would fall short. The extra part of a frame must not carry the bar past
            // its target.
            Frames((int)Math.Ceiling(0.5 / dt), dt);

            Assert.Equal(downloaded + "%", view.PercentText);
            Assert.Equal(downloaded / 100f, view.BarFill, 3);
        }
    }
}
