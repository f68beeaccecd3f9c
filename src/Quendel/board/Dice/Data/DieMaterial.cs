namespace Dice.Data;

/// <summary>A die's own material: the face strip's offset picks the value on top, one sixth of the strip per value.</summary>
public sealed class DieMaterial
{
    public const int Cells = 6;

    public Vector2 mainTextureOffset;
    public Color color = Color.white;

    /// <summary>The value the offset puts on top; the strip wraps, so offset 1 (and 0) is the cell of a six.</summary>
    public int ShownValue
    {
        get
        {
            var cell = (int)MathF.Round(mainTextureOffset.X * Cells) % Cells;
            if (cell < 0) cell += Cells;
            return cell == 0 ? Cells : cell;
        }
    }
}
