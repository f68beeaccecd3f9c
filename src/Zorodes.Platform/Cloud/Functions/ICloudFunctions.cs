namespace Zorodes.Platform.Cloud.Functions;

/// <summary>Callable cloud functions of one region; the local ones are handlers the game registers.</summary>
public interface ICloudFunctions
{
    string Region { get; }

    /// <summary>Adds or replaces the handler of a function name.</summary>
    void Register(string name, CallableHandler handler);

    void Register(string name, Func<CallableRequest, object?> handler);

    bool Unregister(string name);

    /// <summary>Never throws: a missing function, a handler failure or no network come back as a failed result.</summary>
    Task<CallableResult> CallAsync(string name, IDictionary<string, object>? args = null);
}
