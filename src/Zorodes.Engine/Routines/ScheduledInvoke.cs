using System.Reflection;

namespace Zorodes.Engine;

/// <summary>One pending <see cref="MonoBehaviour.Invoke"/> or <see cref="MonoBehaviour.InvokeRepeating"/> call.</summary>
internal sealed class ScheduledInvoke(MonoBehaviour owner, string methodName, MethodInfo method, double at, float repeatRate)
{
    public MonoBehaviour Owner { get; } = owner;
    public string MethodName { get; } = methodName;
    public MethodInfo Method { get; } = method;

    // Bound once when scheduled, so a repeating invoke calls its method directly rather than by reflection each time.
    public Action Call { get; } = method.ReturnType == typeof(void)
        ? method.CreateDelegate<Action>(owner)
        : () => method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, null, null);
    public double At { get; set; } = at;
    public float RepeatRate { get; } = repeatRate;
    public int Stamp { get; set; } = Time.frameCount;
    public bool Cancelled { get; set; }
}
