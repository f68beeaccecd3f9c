namespace Zorodes.Engine.UI;

/// <summary>
/// Fades and gates a subtree: <see cref="alpha"/> multiplies down the hierarchy, <see cref="interactable"/> off
/// disables the selectables below, <see cref="blocksRaycasts"/> off lets hits pass through the graphics below.
/// <see cref="ignoreParentGroups"/> starts afresh from this group.
/// </summary>
public sealed class CanvasGroup : UIBehaviour
{
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    public float alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 1f : MathUtil.Clamp01(value);
    }

    public bool interactable
    {
        get => _interactable;
        set { if (_interactable != value) { _interactable = value; Changed(); } }
    }

    public bool blocksRaycasts
    {
        get => _blocksRaycasts;
        set { if (_blocksRaycasts != value) { _blocksRaycasts = value; Changed(); } }
    }

    public bool ignoreParentGroups
    {
        get => _ignoreParentGroups;
        set { if (_ignoreParentGroups != value) { _ignoreParentGroups = value; Changed(); } }
    }

    /// <summary>Whether selectables at <paramref name="t"/> may be used, as the groups above it decide.</summary>
    public static bool AllowsInteraction(Transform? t)
    {
        for (; t is not null; t = t.parent)
        {
            if (t is not RectTransform rt || rt.group is not { } g) continue;
            if (!g._interactable) return false;
            if (g._ignoreParentGroups) return true;
        }
        return true;
    }

    /// <summary>Product of the alphas above and at <paramref name="t"/>.</summary>
    public static float AlphaAt(Transform? t)
    {
        var a = 1f;
        for (; t is not null; t = t.parent)
        {
            if (t is not RectTransform rt || rt.group is not { } g) continue;
            a *= g._alpha;
            if (g._ignoreParentGroups) break;
        }
        return a;
    }

    protected override void OnEnable()
    {
        rectTransform.group = this;
        Changed();
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(rectTransform.group, this)) rectTransform.group = null;
        Changed();
    }

    private void Changed()
    {
        RaycastInputs.Changed();
        if (IsDestroyed) return;
        rectTransform.SendToSubtree(UIMessage.CanvasGroupChanged);
    }
}
