namespace Zorodes.Platform.Analytics;

/// <summary>The four consent answers the attribution SDK asks for.</summary>
public sealed record AttributionConsent(bool SubjectToDataProtection, bool DataUsage, bool AdsPersonalization, bool AdStorage);
