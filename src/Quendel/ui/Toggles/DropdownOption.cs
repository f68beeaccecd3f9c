namespace Toggles;

/// <summary>One choice of a dropdown: icon, label and the value it stands for.</summary>
[Serializable]
public class DropdownOption
{
    public Sprite? sprite;
    public string text = "";
    public object? data;
}
