namespace BoardWindows.Views;

/// <summary>Marks an object as a product entry for lookups.</summary>
public class UIProduct : MonoBehaviour
{
}
