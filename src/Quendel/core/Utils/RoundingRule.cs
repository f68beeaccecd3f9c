/// <summary>How <see cref="Utils.RoundTo"/> treats the remainder.</summary>
public enum RoundingRule
{
    None = 0,
    Up = 1,
    Down = 2,
}
