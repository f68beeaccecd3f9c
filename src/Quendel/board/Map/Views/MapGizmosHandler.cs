namespace Map.Views;

/// <summary>Editor-only marker on the board object; no game behaviour.</summary>
public sealed class MapGizmosHandler : MonoBehaviour
{
}
