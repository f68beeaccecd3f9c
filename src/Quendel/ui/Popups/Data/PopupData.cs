namespace Popups.Data;

/// <summary>What a floating popup shows and where it starts.</summary>
public record PopupData
{
    public string? text;
    public Color color = Color.white;
    public Vector3 position;
    public Sprite? sprite;
}
