namespace Zorodes.Platform.Cloud.Functions;

/// <summary>A local cloud function: returns the reply data (anything JSON can hold) or throws a <see cref="CallableException"/>.</summary>
public delegate Task<object?> CallableHandler(CallableRequest request);
