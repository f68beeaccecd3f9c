/*
 * Measures whole frames of a scene holding world objects and a large UI together. Run passes
 * FrameSampler a callback that builds both halves, and the samples go to BenchResult with a 2.0
 * limit. The scene needs the event system and a camera besides the measured objects.
 */
using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Physics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Zorodes.Bench;

/// <summary>Headless frame with a HUD-sized UI (2,000 elements) over 200 world objects with colliders.</summary>
public static class UiFrameBench
{
    public static BenchResult Run(bool quick) =>
        BenchResult.From("frame, 2000 UI + 200 world objects", FrameSampler.Run(() =>
        {
            EventSystem.EnsureExists();
            BuildWorld(200);
            BuildUi(2000);
        }, quick), 2.0);

    private static void BuildWorld(int count)
    {
        BenchScene.AddCamera();
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject($"tile{i}");
            // Twenty tiles to a row, centred near the origin: 200 tiles span x -10 to 9 and z -5
            // to 4.
            go.transform.position = new Vector3(i % 20 - 10, 0, i / 20 - 5);
            go.AddComponent<MeshRenderer>().shape = PrimitiveShape.Cube;
            go.AddComponent<BoxCollider>();
            go.AddComponent<Bobber>().Phase = i;
        }
    }

    private static void BuildUi(int count)
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        RectTransform? row = null;
        for (var i = 0; i < count; i++)
        {
            // Index 0 opens the first row, so row is set before any element is parented to it.
            if (i % 20 == 0)
            {
                row = (RectTransform)new GameObject($"row{i / 20}", typeof(RectTransform)).transform;
                row.SetParent(canvas.transform, false);
                row.sizeDelta = new Vector2(1000, 18);
                // The integer division comes first, so a whole row shares one height: i = 45 is in
                // row 2, at 900 - 36 = 864.
                row.anchoredPosition = new Vector2(0, 900 - i / 20 * 18);
            }
            var rt = (RectTransform)new GameObject($"e{i}", typeof(RectTransform)).transform;
            rt.SetParent(row!, false);
            rt.sizeDelta = new Vector2(44, 16);
            // Columns run from -480 to 432 within the row; i = 45 is column 5, at -240.
            rt.anchoredPosition = new Vector2(i % 20 * 48 - 480, 0);
            // One element in four is text, giving 500 texts and 1,500 images.
            if (i % 4 == 0) rt.gameObject.AddComponent<Text>().text = (i * 37).ToString();
            else rt.gameObject.AddComponent<Image>().color = Color.white;
        }
    }
}
