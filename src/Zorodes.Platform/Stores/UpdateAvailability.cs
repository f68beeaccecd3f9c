/*
 * Fixes each update state's number, so reordering members changes no value.
 */
namespace Zorodes.Platform.Stores;

public enum UpdateAvailability
{
    Unknown = 0,
    NotAvailable = 1,
    Available = 2,
    InProgress = 3,
}
