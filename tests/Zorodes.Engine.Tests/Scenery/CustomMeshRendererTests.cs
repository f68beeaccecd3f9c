/*
 * Checks which meshes a CustomMeshRenderer passes on when FrameDrawer draws a scene into a
 * SceneryRecorder. Place builds the object, with or without a MeshFilter, and the recorder's
 * Journal then shows one entry per mesh drawn. A camera has to exist before the draw.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;
using Zorodes.Engine.Tests.Rendering;

namespace Zorodes.Engine.Tests.Scenery;

public sealed class CustomMeshRendererTests : RenderingTestBase
{
    private static CustomMeshRenderer Place(Vector3 at, Mesh? mesh)
    {
        var go = new GameObject("deco");
        go.transform.position = at;
        // A null mesh leaves out the MeshFilter altogether, which is how the tests get a renderer
        // with nothing to draw.
        if (mesh is not null) go.AddComponent<MeshFilter>().mesh = mesh;
        return go.AddComponent<CustomMeshRenderer>();
    }

    [Fact]
    public void DrawsItsFiltersMeshAndSkipsMissingOrDestroyedOnes()
    {
        MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero);
        var house = MeshBuilder.Box(Vector3.One);
        house.name = "house";
        Place(Vector3.Zero, house);
        Place(Vector3.Zero, null);
        var late = Place(new Vector3(1, 0, 0), null);
        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);
        Assert.Equal(["mesh house"], rec.Journal);

        // A filter added after the renderer is found on the next frame.
        late.gameObject.AddComponent<MeshFilter>().mesh = house;
        // The filters still refer to the mesh after it is destroyed, so the renderer has to notice
        // that itself and draw nothing.
        EngineObject.DestroyImmediate(house);
        rec.Journal.Clear();
        new FrameDrawer().Draw(rec);
        Assert.Empty(rec.Journal);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(40f, false)]
    [InlineData(5f, true)]   // the centre is off screen but the wide mesh still reaches into view
    public void CullsByTheMeshBounds(float x, bool drawn)
    {
        MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero);
        // The box is 6 wide, so at x = 5 it spans 2 to 8, while at x = 40 its near edge is still
        // at 37.
        Place(new Vector3(x, 0, 0), MeshBuilder.Box(new Vector3(6, 1, 1)));
        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);
        Assert.Equal(drawn, rec.Journal.Count == 1);
    }
}
