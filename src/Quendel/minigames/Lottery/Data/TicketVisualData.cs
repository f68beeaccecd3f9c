namespace Lottery.Data;

/// <summary>One ticket artwork: its front and back pictures, painted from the recipes on first use.</summary>
public sealed class TicketVisualData
{
    public TicketArtRecipe Front = new();
    public TicketArtRecipe Back = new() { Pattern = ETicketPattern.Diamonds };

    private Texture2D? _front;
    private Texture2D? _back;

    [JsonIgnore] public Texture2D FrontMaterialTexture => _front ??= TicketArtPainter.Front(Front);
    [JsonIgnore] public Texture2D BackMaterialTexture => _back ??= TicketArtPainter.Back(Back);
}
