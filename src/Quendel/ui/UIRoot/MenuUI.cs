/// <summary>The menu layer of the board scene; it has nothing to set up yet.</summary>
public sealed class MenuUI : MonoBehaviour
{
    public void Init() { }
}
