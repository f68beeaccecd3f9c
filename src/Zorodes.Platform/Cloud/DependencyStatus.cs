/*
 * Tells whether the cloud platform can be used at all.
 */
namespace Zorodes.Platform.Cloud;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
