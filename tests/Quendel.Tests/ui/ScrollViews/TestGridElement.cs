/*
 * Backs each cell with a real RectTransform on an object of its own, so tests can read back the
 * size, anchors and position the grid gives it.
 */
using ScrollViews.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ScrollViews;

/// <summary>A bare grid cell.</summary>
internal sealed class TestGridElement : IGridElement
{
    public TestGridElement(int index) => rectTRef = (RectTransform)new GameObject("cell " + index, typeof(RectTransform)).transform;

    public RectTransform rectTRef { get; }

    public RectTransform rectTransform => rectTRef;

    public bool gridEnabled { get; private set; } = true;

    public void EnableGrid(bool enable) => gridEnabled = enable;
}
