namespace MapAssets.Interfaces;

/// <summary>The district-download popup.</summary>
public interface IMapLoadPopupController
{
    void Show(int districtIndex);
}
