namespace Taxi.Data;

/// <summary>How the destination chooser was used, sent when it closes.</summary>
public sealed record TaxiChooseDestinationEventData(float ScreenDuration, int ChooseMapTileAttempts, bool TaxiWasUsed);
