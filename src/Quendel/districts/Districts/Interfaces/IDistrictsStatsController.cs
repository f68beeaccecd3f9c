namespace Districts.Interfaces;

/// <summary>Dice throws and jail escapes per district.</summary>
public interface IDistrictsStatsController : IDistrictsDataController
{
    int GetRollCountSum(bool rollDouble, int? exactNumber = null);

    /// <summary>Throws that are doubles (when asked) and whose first die is <paramref name="exactNumber"/> (when given).</summary>
    int GetRollCount(int districtIndex, bool rollDouble, int? exactNumber = null);

    int GetJailEscapeCountSum(int? attempts = null);

    /// <summary>Every escape, or only those on throw number <paramref name="attempts"/>.</summary>
    int GetJailEscapeCount(int districtIndex, int? attempts = null);
}
