namespace ItemVisuals.Views;

/// <summary>
/// Keeps an object's sprites just behind or just in front of the hero: their authored orders are offsets from the
/// hero's order. Runs once, at start, since every run adds the offset again.
/// </summary>
public sealed class LayerOrderController : MonoBehaviour
{
    public const int DefaultHeroOrder = 4;

    public ObjectState objectState;
    public GameObject? hero;
    public int HeroOrder = DefaultHeroOrder;
    public int insideOrder;
    public int outsideOrder;

    protected override void Start()
    {
        if (hero?.GetComponent<SpriteRenderer>() is { } heroRenderer) HeroOrder = heroRenderer.sortingOrder;
        insideOrder = HeroOrder - 1;
        outsideOrder = HeroOrder + 1;
        UpdateLayerOrder();
    }

    public void UpdateLayerOrder()
    {
        var offset = objectState == ObjectState.Inside ? insideOrder : outsideOrder;
        foreach (var renderer in GetComponentsInChildren<SpriteRenderer>())
            if (renderer.enabled) renderer.sortingOrder += offset;
    }
}
