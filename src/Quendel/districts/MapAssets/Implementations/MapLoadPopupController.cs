using MapAssets.Interfaces;
using Zorodes.Engine;

namespace MapAssets.Implementations;

/// <summary>Nothing is downloaded on desktop; asking for the popup only logs.</summary>
public sealed class MapLoadPopupController : IMapLoadPopupController
{
    public void Show(int districtIndex) => Log.Info($"[MapLoadPopupController] District {districtIndex} is already on disk");
}
