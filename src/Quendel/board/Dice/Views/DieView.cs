namespace Dice.Views;

/// <summary>One die on screen: its body and its own material, whose face offset names the value it lands on.</summary>
public sealed class DieView : MonoBehaviour
{
    public MeshRenderer? body;

    /// <summary>This die's material instance; the throw writes the face offset here.</summary>
    public DieMaterial material = new();

    public int ShownValue => material.ShownValue;
}
