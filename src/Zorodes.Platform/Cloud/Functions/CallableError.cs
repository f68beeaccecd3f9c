/*
 * Pairs the code and message of a failed call.
 */
namespace Zorodes.Platform.Cloud.Functions;

public sealed record CallableError(CallableErrorCode Code, string Message);
