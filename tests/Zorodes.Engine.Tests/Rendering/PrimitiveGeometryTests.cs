using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Rendering;

public sealed class PrimitiveGeometryTests : RenderingTestBase
{
    [Fact]
    public void CapsuleFacesPointOutwardAndFitTheUnitCube()
    {
        var mesh = CapsuleMeshBuilder.Build(0.25f, 1f, 24, 8);
        foreach (var p in mesh.Positions)
        {
            Assert.InRange(MathF.Abs(p.X), 0f, 0.25001f);
            Assert.InRange(MathF.Abs(p.Y), 0f, 0.50001f);
            Assert.InRange(MathF.Abs(p.Z), 0f, 0.25001f);
        }
        Assert.Contains(mesh.Positions, p => p.Y > 0.4999f);
        Assert.Contains(mesh.Positions, p => p.Y < -0.4999f);

        var faces = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var b = mesh.Positions[mesh.Indices[i + 1]];
            var c = mesh.Positions[mesh.Indices[i + 2]];
            var n = Vector3.Cross(b - a, c - a);
            if (n.LengthSquared() < 1e-12f) continue; // the pole rows collapse into slivers
            faces++;
            var centroid = (a + b + c) / 3f;
            var axis = new Vector3(0, Math.Clamp(centroid.Y, -0.25f, 0.25f), 0);
            Assert.True(Vector3.Dot(n, centroid - axis) > 0, $"triangle {i / 3} faces inwards");
        }
        Assert.True(faces > 24 * 8, "too few real triangles");
        foreach (var n in mesh.Normals) Assert.Equal(1f, n.Length(), 4);
    }

    public static TheoryData<string> Hierarchies => new() { "plain", "rotated and scaled", "skewed by parent" };

    [Theory]
    [MemberData(nameof(Hierarchies))]
    public void BoundingSphereHoldsEveryCornerOfTheShape(string hierarchy)
    {
        var r = MakeBox("box", new Vector3(1, 2, 3));
        switch (hierarchy)
        {
            case "rotated and scaled":
                r.transform.localEulerAngles = new Vector3(30, 45, 10);
                r.transform.localScale = new Vector3(3, 0.5f, 1);
                break;
            case "skewed by parent":
                var parent = new GameObject("parent").transform;
                parent.localScale = new Vector3(6, 1, 1);
                parent.localEulerAngles = new Vector3(0, 20, 0);
                r.transform.SetParent(parent, false);
                r.transform.localEulerAngles = new Vector3(0, 45, 35);
                break;
        }
        Assert.True(r.TryGetBoundingSphere(out var center, out var radius));
        var m = r.transform.localToWorldMatrix;
        var farthest = 0f;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
            farthest = MathF.Max(farthest, Vector3.Distance(center, Vector3.Transform(corner, m)));
        }
        Assert.True(farthest <= radius + 1e-4f, $"corner at {farthest} outside radius {radius}");
        Assert.True(radius <= farthest + 1e-4f, $"radius {radius} looser than the farthest corner {farthest}");
    }

    [Fact]
    public void FontAtlasCoversCyrillicTheRoubleAndPunctuation()
    {
        var codepoints = FontCodepoints.Build();
        foreach (var ch in "AzéÖЖжЁёЇ₽«»—…№€ ") Assert.Contains((int)ch, codepoints);
        Assert.Equal(codepoints.Distinct().Order().ToArray(), codepoints);
        Assert.DoesNotContain(0x0000, codepoints);
    }
}
