/*
 * Pairs a failure code with readable text for the failure events.
 */
namespace Zorodes.Platform.Ads;

public sealed record AdError(AdErrorCode Code, string Message);
