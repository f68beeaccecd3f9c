/*
 * Checks what TransformOnAwake does to a child of a moved parent once its object is activated.
 * Pose and scale are set to distinct values first, so the test can tell a replaced value from one
 * left alone or added to.
 */
using System.Numerics;
using Effects.Views;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Effects;

public sealed class TransformOnAwakeTests : FrameTestBase
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AwakePlacesAbsolutePoseAndScaleOnlyWhenAsked(bool applyOffset, bool useNormalScale)
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10f, 0f, 0f);
        var child = new GameObject("child").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(1f, 1f, 1f);
        child.localScale = new Vector3(3f);
        // Configured while inactive, as an authored object is, so its awake sees these settings.
        child.gameObject.SetActive(false);
        var place = child.gameObject.AddComponent<TransformOnAwake>();
        place.applyOffset = applyOffset;
        place.useNormalScale = useNormalScale;
        place.positionOffset = new Vector3(0f, 5f, 0f);
        place.rotationOffset = new Vector3(0f, 90f, 0f);
        place.scaleOffset = new Vector3(2f);

        child.gameObject.SetActive(true);

        // The offset is a world position: it gives (0, 5, 0), not (10, 5, 0) as it would relative
        // to the parent. Left alone, the child stays at 10 + 1 = 11 on X.
        var expectedPosition = applyOffset ? new Vector3(0f, 5f, 0f) : new Vector3(11f, 1f, 1f);
        // useNormalScale wins over scaleOffset, but has no effect without applyOffset.
        var expectedScale = !applyOffset ? new Vector3(3f) : useNormalScale ? Vector3.One : new Vector3(2f);
        Assert.True(Vector3.Distance(expectedPosition, child.position) < 1e-4f);
        Assert.Equal(expectedScale, child.localScale);
        Assert.Equal(applyOffset ? 90f : 0f, child.eulerAngles.Y, 2);
    }
}
