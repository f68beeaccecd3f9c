namespace Zorodes.Engine.UI;

/// <summary>A <see cref="UIEvent"/> whose callbacks take one argument (a new value, a link id...).</summary>
public class UIEvent<T> : UIListenerList<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var l in Snapshot())
        {
            try { l(value); }
            catch (Exception ex) { LogListenerFault(ex); }
        }
    }
}
