namespace Zorodes.Engine;

public abstract partial class MonoBehaviour
{
    /// <summary>Calls the parameterless method <paramref name="methodName"/> after <paramref name="time"/> seconds of scaled time.</summary>
    public void Invoke(string methodName, float time) => InvokeRunner.Schedule(this, methodName, time, 0f);

    /// <summary>Calls the method after <paramref name="time"/> seconds, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate)
    {
        if (!(repeatRate > 0f))
        {
            Log.Error($"[MonoBehaviour] InvokeRepeating of {methodName} on '{name}' needs a repeat rate above 0, got {repeatRate}");
            return;
        }
        InvokeRunner.Schedule(this, methodName, time, repeatRate);
    }

    public void CancelInvoke() => InvokeRunner.Cancel(this, null);

    public void CancelInvoke(string methodName) => InvokeRunner.Cancel(this, methodName);

    public bool IsInvoking() => InvokeRunner.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => InvokeRunner.IsInvoking(this, methodName);
}
