namespace ScrollViews.Views;

/// <summary>A placeholder component kept for authored layouts; it has no behaviour.</summary>
public class MSnapRect : MonoBehaviour
{
}
