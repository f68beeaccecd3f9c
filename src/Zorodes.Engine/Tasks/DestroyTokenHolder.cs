namespace Zorodes.Engine.Tasks;

/// <summary>Added on demand so any game object can hand out a token cancelled when it is destroyed.</summary>
internal sealed class DestroyTokenHolder : MonoBehaviour
{
}
