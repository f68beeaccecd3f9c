namespace Districts.Interfaces;

/// <summary>Where the player stands in the row of districts.</summary>
public interface IDistrictsStorage
{
    /// <summary>The district the player is in; 0 is the first.</summary>
    int DistrictIndex { get; }
}
