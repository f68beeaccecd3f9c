/*
 * Measures what a crowded canvas costs per frame by timing one NullRenderer draw together with one
 * raycast. Run resets the engine loop, fixes the screen at 540 by 960, opens the renderer and gets
 * the event system before BuildCards fills the scene through Child. The loop leaves the cards as
 * they are and moves only the raycast point, and the engine loop is reset again afterwards.
 */
using System.Diagnostics;
using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Zorodes.Bench;

/// <summary>A masked list of 2,000 graphics (1,000 rounded cards, each with a rich-text label): one draw and one raycast.</summary>
public static class CanvasBench
{
    public static BenchResult Run(bool quick)
    {
        PlayerLoop.ResetAll();
        Screen.SetSize(540, 960);
        var renderer = new NullRenderer();
        renderer.Open(540, 960, "bench");
        var events = EventSystem.EnsureExists();
        BuildCards();
        var hits = new List<RaycastResult>(64);

        var warm = quick ? 50 : 200;
        var count = quick ? 300 : 2000;
        var samples = new List<double>(count);
        for (var i = 0; i < warm + count; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            renderer.DrawFrame();
            // The modulo keeps the point within x 10 to 509 and y 100 to 799, on screen for any
            // iteration count; at i = 600 it is (110, 700).
            events.RaycastAll(new Vector2(10 + i % 500, 100 + i % 700), hits);
            if (i >= warm) samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        PlayerLoop.ResetAll();
        return BenchResult.From("canvas, 2000 graphics + raycast", samples, 1.0);
    }

    private static void BuildCards()
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
        var list = Child<Image>(canvas.transform, "List", Vector2.Zero, Vector2.Zero);
        var listT = list.rectTransform;
        // Anchored to opposite corners with a zero sizeDelta, the list fills the canvas, and its
        // mask with it.
        listT.anchorMin = Vector2.Zero;
        listT.anchorMax = Vector2.One;
        list.gameObject.AddComponent<RectMask2D>();
        for (var row = 0; row < 40; row++)
        {
            for (var col = 0; col < 25; col++)
            {
                var card = Child<Image>(listT, $"Card{row}_{col}", new Vector2(-500 + col * 42, 900 - row * 46), new Vector2(40, 44));
                card.cornerRadius = 8;
                var label = Child<Text>(card.transform, "Label", Vector2.Zero, new Vector2(40, 44));
                label.fontSize = 14;
                label.text = $"<b>{row}</b>·{col}";
                // Each label covers its whole card; opting out leaves the card image to take the
                // hit.
                label.raycastTarget = false;
            }
        }
    }

    private static T Child<T>(Transform parent, string name, Vector2 position, Vector2 size) where T : Component
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt.gameObject.AddComponent<T>();
    }
}
