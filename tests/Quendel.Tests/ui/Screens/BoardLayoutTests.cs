using System.Numerics;
using DoubleBonus.Views;
using Jail.Views;
using TileWindows.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Screens;

/// <summary>Board screens that show at the same time keep out of each other's way, in portrait and in landscape.</summary>
public sealed class BoardLayoutTests : ScreenFixture
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheDoubleBannerStaysAboveTheJailWindow(int width, int height)
    {
        // The "too many doubles" banner plays while the hero lands in jail and the window opens.
        Screen.SetSize(width, height);
        var banner = DoubleBonusScreen.Create(null).banner!;
        var window = JailWindowView.Create(null);
        Frame();

        var panel = Edges(window.titleText!.transform.parent!);
        var text = Edges(banner.transform);

        Assert.True(text.Bottom > panel.Top, $"banner bottom {text.Bottom} over the window top {panel.Top}");
        Assert.InRange(panel.Bottom, 0f, height);
        Assert.InRange(text.Top, 0f, height);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheTilePanelSitsAboveTheHerosTileAndOnScreen(int width, int height)
    {
        // The board camera holds the hero's figure and tile from a little above the middle to a little below it.
        Screen.SetSize(width, height);
        var canvas = new GameObject("HUD", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        var panel = TilePanelBuilder.Create((RectTransform)canvas.transform);
        panel.gameObject.SetActive(true);
        Frame();

        var edges = Edges(panel.transform);

        Assert.True(edges.Bottom > 0.6f * height, $"panel bottom {edges.Bottom} of {height}");
        Assert.True(edges.Top <= height, $"panel top {edges.Top} of {height}");
    }

    private static (float Bottom, float Top) Edges(Transform t)
    {
        var corners = new Vector3[4];
        ((RectTransform)t).GetWorldCorners(corners);
        return (MathF.Min(corners[0].Y, corners[2].Y), MathF.Max(corners[0].Y, corners[2].Y));
    }
}
