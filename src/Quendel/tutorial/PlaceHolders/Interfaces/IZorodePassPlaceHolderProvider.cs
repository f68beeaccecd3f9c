namespace PlaceHolders.Interfaces;

/// <summary>The season pass window's anchors for its tooltips and tutorial.</summary>
public interface IZorodePassPlaceHolderProvider
{
    PlaceHolderData GetPlaceHolderData(ETarget target);
}
