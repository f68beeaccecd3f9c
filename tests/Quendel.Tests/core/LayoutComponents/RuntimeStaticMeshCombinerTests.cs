/*
 * Checks that the combiner merges matching child meshes into one on the root and hides the merged
 * sources. Holder builds each child as a unit box with a coloured renderer; the component merges
 * while it is being added, so a test must finish its children before that point.
 */
using System.Numerics;
using LayoutComponents.Views;
using Quendel.Tests.Scheduling;
using Xunit;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

namespace Quendel.Tests.LayoutComponents;

public sealed class RuntimeStaticMeshCombinerTests : FrameTestBase
{
    [Fact]
    public void Only_sources_with_the_first_material_merge_and_the_rest_stay_visible()
    {
        var root = new GameObject("Props");
        // red1 is the first child and sets the colour to match; blue differs and off is disabled,
        // so red1 and red2 alone are merged.
        var red1 = Holder(root, Color.red, new Vector3(2, 0, 0));
        var blue = Holder(root, Color.blue, Vector3.Zero);
        var red2 = Holder(root, Color.red, new Vector3(-2, 0, 0));
        var off = Holder(root, Color.red, Vector3.Zero);
        off.GetComponent<CustomMeshRenderer>()!.enabled = false;

        root.AddComponent<RuntimeStaticMeshCombiner>(); // merges as it wakes
        var mesh = root.GetComponent<MeshFilter>()?.mesh;

        Assert.NotNull(mesh);
        Assert.Equal("Combined_Props", mesh!.name);
        // Two boxes were merged, and their vertices are appended without being welded together.
        Assert.Equal(2 * red1.mesh!.vertexCount, mesh.vertexCount);
        Assert.False(red1.GetComponent<CustomMeshRenderer>()!.enabled);
        Assert.False(red2.GetComponent<CustomMeshRenderer>()!.enabled);
        Assert.True(blue.GetComponent<CustomMeshRenderer>()!.enabled);
        Assert.Equal(Color.red, root.GetComponent<CustomMeshRenderer>()!.color);
        // The boxes span -2.5 to 2.5, which also shows that child positions are baked into the
        // mesh.
        Assert.Equal(5f, mesh.bounds.size.X, 3); // unit boxes at x = -2 and 2
    }

    [Fact]
    public void Nothing_accepted_adds_nothing()
    {
        var root = new GameObject("Empty");
        // Adding the component already ran one merge, so this is a second pass over a root without
        // children.
        var mesh = root.AddComponent<RuntimeStaticMeshCombiner>().Combine();
        Assert.Null(mesh);
        Assert.Null(root.GetComponent<MeshFilter>());
    }

    private static MeshFilter Holder(GameObject root, Color color, Vector3 position)
    {
        var go = new GameObject("Part");
        go.transform.SetParent(root.transform, false);
        go.transform.localPosition = position;
        var filter = go.AddComponent<MeshFilter>();
        filter.mesh = MeshBuilder.Box(Vector3.One);
        go.AddComponent<CustomMeshRenderer>().color = color;
        return filter;
    }
}
