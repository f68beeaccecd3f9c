namespace Quillax;

/// <summary>Editor-only scene drawing; it does nothing in the game build.</summary>
public sealed class DrawGizmoExtended : MonoBehaviour
{
}
