namespace Zorodes.Engine.Animation;

/// <summary>Sends an event to every script on the animated object that has a method of its name, as SendMessage does.</summary>
internal static class AnimationEventDispatcher
{
    /// <summary>True when at least one script had a receiver.</summary>
    public static bool Dispatch(GameObject target, AnimationEvent evt, string ownerTag)
    {
        if (target.IsDestroyed) return true;
        var found = false;
        var components = target.ComponentsInternal;
        // By index: a receiver may add components while we walk.
        for (var i = 0; i < components.Count; i++)
        {
            // Scripts only, disabled ones too; engine components (transform, UI) never take animation events.
            if (components[i] is not MonoBehaviour script || script.IsDestroyed) continue;
            var receiver = EventReceiverCache.Get(script.GetType(), evt.functionName);
            if (receiver.IsEmpty) continue;
            found = true;
            try { receiver.Invoke(script, evt); }
            catch (Exception ex) { World.ReportException(ex, $"[{ownerTag}] Event '{evt.functionName}' on '{target.name}'"); }
        }
        return found;
    }
}
