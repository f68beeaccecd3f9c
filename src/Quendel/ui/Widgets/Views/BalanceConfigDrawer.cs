namespace Widgets.Views;

/// <summary>A marker kept for authored layouts; it has no behaviour.</summary>
public class BalanceConfigDrawer : MonoBehaviour
{
}
