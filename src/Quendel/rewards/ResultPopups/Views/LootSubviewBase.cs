namespace ResultPopups.Views;

/// <summary>Draws one kind of result inside a popup; the router picks it by the visual's type.</summary>
public abstract class LootSubviewBase : MonoBehaviour
{
    public abstract Type VisualType { get; }

    public abstract Task Show(ResultViewData viewData, ItemVisual? data);

    public abstract Task Hide();

    public abstract Task HideResultContainer();
}
