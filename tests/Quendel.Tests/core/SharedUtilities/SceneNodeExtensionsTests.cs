/*
 * Tests the scene helpers on a chain root > mid > leaf that the constructor builds anew for each
 * case. The cases cover the bounded parent search, the deferred destruction of children and the
 * static filter on UI input.
 */
using Zorodes.Engine;

namespace Quendel.Tests.SharedUtilities;

public sealed class SceneNodeExtensionsTests : StaticsTestBase
{
    public sealed class Marker : MonoBehaviour
    {
    }

    private readonly GameObject _root = new("root");
    private readonly GameObject _mid = new("mid");
    private readonly GameObject _leaf = new("leaf");

    public SceneNodeExtensionsTests()
    {
        _mid.transform.SetParent(_root.transform);
        _leaf.transform.SetParent(_mid.transform);
    }

    /// <summary>
    /// The search starts at the leaf itself and ends before the limit: with until = mid just the
    /// leaf is looked at, so a marker on mid or root gives null.
    /// </summary>
    [Theory]
    [InlineData("root", null, "root")]
    [InlineData("root", "mid", null)]
    [InlineData("mid", "mid", null)]
    [InlineData("mid", "root", "mid")]
    [InlineData("leaf", "leaf", null)]
    [InlineData("leaf", "mid", "leaf")]
    public void ParentSearchStopsBelowTheLimitWhichIsNotSearched(string markerOn, string? until, string? found)
    {
        var nodes = new Dictionary<string, GameObject> { ["root"] = _root, ["mid"] = _mid, ["leaf"] = _leaf };
        nodes[markerOn].AddComponent<Marker>();

        var result = _leaf.transform.GetComponentInParentUntil<Marker>(until is null ? null : nodes[until].transform);

        Assert.Equal(found, result?.gameObject.name);
    }

    [Fact]
    public void DestroyAllChildrenTakesEffectAtTheEndOfTheFrame()
    {
        var other = new GameObject("other");
        other.transform.SetParent(_root.transform);

        _root.transform.DestroyAllChildren();
        // Both direct children, mid and other, stay attached until the frame runs; the leaf then
        // goes along with its parent mid.
        Assert.Equal(2, _root.transform.childCount);

        PlayerLoop.RunFrame(0.1, 0.1);
        Assert.Equal(0, _root.transform.childCount);
        Assert.True(_leaf.IsDestroyed);
        Assert.False(_root.IsDestroyed);
    }

    [Fact]
    public void UiInputIsOpenToAllUntilAReceiverListIsSet()
    {
        Assert.True(UIUtils.CanInteract(_leaf));
        try
        {
            // The list is static, so the finally block sets it back to null even when the
            // assertion fails.
            UIUtils.uiInputReceivers = [_mid];
            Assert.Equal((true, false), (UIUtils.CanInteract(_mid), UIUtils.CanInteract(_leaf)));
        }
        finally { UIUtils.uiInputReceivers = null; }
    }
}
