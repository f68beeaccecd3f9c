namespace Stats.Interfaces;

public interface IStatIconProvider
{
    /// <summary>The stat's icon; null (logged) when none is authored.</summary>
    Sprite? GetStatIcon(EStatType statType);
}
