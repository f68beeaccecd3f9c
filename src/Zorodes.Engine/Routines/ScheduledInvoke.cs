using System.Reflection;

namespace Zorodes.Engine;

/// <summary>One pending <see cref="MonoBehaviour.Invoke"/> or <see cref="MonoBehaviour.InvokeRepeating"/> call.</summary>
internal sealed class ScheduledInvoke(MonoBehaviour owner, string methodName, MethodInfo method, double at, float repeatRate)
{
    public MonoBehaviour Owner { get; } = owner;
    public string MethodName { get; } = methodName;
    public MethodInfo Method { get; } = method;
    public double At { get; set; } = at;
    public float RepeatRate { get; } = repeatRate;
    public int Stamp { get; set; } = Time.frameCount;
    public bool Cancelled { get; set; }
}
