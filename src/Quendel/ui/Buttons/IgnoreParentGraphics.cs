namespace Buttons;

/// <summary>Marks a graphic (or a subtree) that the button above must not tint.</summary>
public sealed class IgnoreParentGraphics : MonoBehaviour
{
}
