namespace PlaceHolders.Interfaces;

/// <summary>A snapshot of the anchor of a target, or nothing (logged) when there is none.</summary>
public interface IPlaceHolderDataProvider
{
    PlaceHolderData? GetPlaceHolderData(ETarget clickablePlace, string? placeId);
}
