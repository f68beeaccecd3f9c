namespace Zorodes.Engine.UI;

/// <summary>
/// A list of callbacks run in the order they were added. A throwing listener is logged and the rest still run;
/// listeners added or removed while it runs take effect from the next call.
/// </summary>
public class UIEvent : UIListenerList<Action>
{
    public void Invoke()
    {
        foreach (var l in Snapshot())
        {
            try { l(); }
            catch (Exception ex) { LogListenerFault(ex); }
        }
    }
}
