namespace LayoutWidgets.Views;

/// <summary>A marker for elements that size themselves; it has no behaviour.</summary>
public class MAutosizeElement : MonoBehaviour
{
}
