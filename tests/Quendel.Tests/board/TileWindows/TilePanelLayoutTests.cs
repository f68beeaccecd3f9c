using System.Numerics;
using Quendel.Tests.Screens;
using TileWindows.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.TileWindows;

/// <summary>The board camera holds the hero's tile around the middle of the screen, so the tile panel must keep clear of it.</summary>
[Collection("Engine")]
public sealed class TilePanelLayoutTests : ScreenFixture
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ThePanelSitsAboveTheHerosTileAndOnScreen(int width, int height)
    {
        Screen.SetSize(width, height);
        var canvas = new GameObject("HUD", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        var panel = TilePanelBuilder.Create((RectTransform)canvas.transform);
        panel.gameObject.SetActive(true);
        Frame();

        var corners = new Vector3[4];
        ((RectTransform)panel.transform).GetWorldCorners(corners);
        float bottom = MathF.Min(corners[0].Y, corners[2].Y), top = MathF.Max(corners[0].Y, corners[2].Y);

        // The hero's figure and tile reach from a little above the middle to a little below it.
        Assert.True(bottom > 0.6f * height, $"panel bottom {bottom} of {height}");
        Assert.True(top <= height, $"panel top {top} of {height}");
    }
}
