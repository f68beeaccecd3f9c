using System.Reflection;

namespace Zorodes.Engine.DI;

/// <summary>An [Inject] method and the slots of its parameters.</summary>
internal sealed class InjectMethod(MethodInfo method, InjectableSlot[] parameters)
{
    public MethodInfo Method { get; } = method;
    public InjectableSlot[] Parameters { get; } = parameters;
}
