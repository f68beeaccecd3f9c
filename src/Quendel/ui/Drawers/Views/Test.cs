namespace Drawers.Views;

/// <summary>A holder of one text reference, kept for authored layouts that still point at it.</summary>
public class Test : MonoBehaviour
{
    public Text? text;
}
