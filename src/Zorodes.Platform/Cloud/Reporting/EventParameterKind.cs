/*
 * Tells EventParameter which of its fields holds the value; Integer comes first, so a default
 * struct reads as 0.
 */
namespace Zorodes.Platform.Cloud.Reporting;

public enum EventParameterKind
{
    Integer,
    Double,
    Text,
}
