/// <summary>Delayed actions on a component: the wait lives on it, so a disabled or destroyed component drops the action.</summary>
public static class CoroutineExt
{
    public static Coroutine Wait(this MonoBehaviour component, Action action, float time) =>
        component.StartCoroutine(CoroutineUtils.Wait(time, action));

    public static Coroutine Wait_Realtime(this MonoBehaviour component, Action action, float time) =>
        component.StartCoroutine(CoroutineUtils.Wait_Realtime(time, action));

    public static Coroutine Wait_Frames(this MonoBehaviour component, Action action, int frames) =>
        component.StartCoroutine(CoroutineUtils.WaitFrames(frames, action));
}
