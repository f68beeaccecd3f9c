using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Zorodes.Bench;

/// <summary>A scene of many small objects that each update every frame, like tiles, props and walkers on a board.</summary>
public static class BenchScene
{
    public static void Build(int updating)
    {
        AddCamera();
        for (var i = 0; i < updating; i++)
        {
            var go = new GameObject($"obj{i}");
            go.transform.position = new Vector3(i % 50, 0, i / 50);
            go.AddComponent<Bobber>().Phase = i * 0.1f;
            if (i % 10 == 0) go.AddComponent<MeshRenderer>().shape = PrimitiveShape.Cube;
        }
    }

    /// <summary>The main camera, above and behind the origin, looking at it.</summary>
    public static void AddCamera()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 20, -20);
        cam.transform.LookAt(Vector3.Zero);
    }
}
