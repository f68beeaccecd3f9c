namespace Hero.Interfaces;

/// <summary>The Hero table's rows and the new player's starting money from its first row.</summary>
public interface IHeroProvider : IDataInitializable
{
    IReadOnlyList<HeroData> GetData();

    int GetRubles();

    int GetDollars();
}
