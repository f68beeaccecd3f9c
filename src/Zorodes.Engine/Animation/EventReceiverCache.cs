using System.Collections.Concurrent;

namespace Zorodes.Engine.Animation;

/// <summary>Receivers per script type and event name, found once for the life of the process.</summary>
internal static class EventReceiverCache
{
    private static readonly ConcurrentDictionary<(Type, string), EventReceiver> Cache = new();

    public static EventReceiver Get(Type type, string functionName) =>
        Cache.GetOrAdd((type, functionName), static key => EventReceiver.Build(key.Item1, key.Item2));
}
