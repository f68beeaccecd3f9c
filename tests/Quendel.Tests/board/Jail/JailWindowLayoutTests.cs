/*
 * Creates the double-bonus banner and the jail window at a portrait and a landscape size, lets one
 * frame pass and compares their world corners. The size is set before either is created.
 */
using System.Numerics;
using DoubleBonus.Views;
using Jail.Views;
using Quendel.Tests.Screens;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Jail;

/// <summary>The "too many doubles" banner plays while the hero lands in jail, so it must clear the jail window.</summary>
[Collection("Engine")]
public sealed class JailWindowLayoutTests : ScreenFixture
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheDoubleBannerStaysAboveTheJailWindow(int width, int height)
    {
        Screen.SetSize(width, height);
        var banner = DoubleBonusScreen.Create(null).banner!;
        var window = JailWindowView.Create(null);
        Frame();

        // The title's parent is taken as the window's panel.
        var panel = Corners(window.titleText!.transform.parent!);
        var text = Corners(banner.transform);

        // Y grows upwards, so the banner's lowest edge has to be above the panel's highest.
        Assert.True(text.Min.Y > panel.Max.Y, $"banner bottom {text.Min.Y} over the window top {panel.Max.Y}");
        Assert.InRange(panel.Min.Y, 0f, height);
        Assert.InRange(text.Max.Y, 0f, height);
    }

    private static (Vector3 Min, Vector3 Max) Corners(Transform t)
    {
        var corners = new Vector3[4];
        ((RectTransform)t).GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, which is enough for the whole box.
        return (Vector3.Min(corners[0], corners[2]), Vector3.Max(corners[0], corners[2]));
    }
}
