/*
 * Sets up a small 3D scene with a camera, a ground slab, a ring of spinning, tappable blocks and a
 * frame counter, with the test panel on top. Load hands Build to the scene manager as the builder
 * for Name and then loads that name, so the objects are made by the scene load and not by Load
 * itself. After that, the components attached to the objects do the work.
 */
using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Physics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Desktop;

/// <summary>A stand-in scene shown until the game's entry object exists: a few shapes and a frame counter.</summary>
public static class EngineTestScene
{
    public const string Name = "EngineTest";

    public static void Load(HostOptions options)
    {
        // Registered before the load below, which finds the builder by this name.
        SceneManager.RegisterBuilder(Name, _ => Build(options));
        SceneManager.LoadScene(Name);
    }

    private static void Build(HostOptions options)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 13, -15);
        // Aims from the current position, so the position must be set first.
        cam.transform.LookAt(Vector3.Zero);
        cam.fieldOfView = 45;

        var ground = new GameObject("Ground").AddComponent<MeshRenderer>();
        ground.shape = PrimitiveShape.Cube;
        ground.color = Color.FromHex("#2A3147");
        ground.transform.localScale = new Vector3(12, 0.2f, 12);
        // Half the 0.2 thickness down, which puts the top face at height 0; the blocks' centres at
        // 0.75 are likewise half their 1.5 height.
        ground.transform.position = new Vector3(0, -0.1f, 0);

        var colours = new[] { "#F9C83C", "#35C46A", "#E5484D", "#3B82F6", "#A855F7" };
        for (var i = 0; i < colours.Length; i++)
        {
            var go = new GameObject($"Block{i}");
            var mr = go.AddComponent<MeshRenderer>();
            mr.shape = i % 2 == 0 ? PrimitiveShape.Cube : PrimitiveShape.Cylinder;
            mr.color = Color.FromHex(colours[i]);
            // Spreads the blocks evenly round a circle of radius 3.5: with five colours the step
            // is 72 degrees, so block 1 lands near x 1.08, z 3.33.
            var angle = i * MathF.Tau / colours.Length;
            go.transform.position = new Vector3(MathF.Cos(angle) * 3.5f, 0.75f, MathF.Sin(angle) * 3.5f);
            go.transform.localScale = new Vector3(1.2f, 1.5f, 1.2f);
            // Speeds run from 30 to 90 degrees per second in steps of 15.
            go.AddComponent<Spinner>().DegreesPerSecond = 30 + 15 * i;
            go.AddComponent<BoxCollider>();
            // A tap does nothing while Target is null, so it is set here.
            go.AddComponent<TapFlash>().Target = mr;
        }

        var label = new GameObject("Counter").AddComponent<ScreenLabel>();
        label.position = new Vector2(24, 24);
        label.fontSize = 28;
        label.color = Color.FromHex("#F5F7FA");
        label.gameObject.AddComponent<FrameCounter>().Label = label;

        EngineTestPanel.Build();
        new TapDetector().Listen();
        _ = options;
    }
}
