/// <summary>One subscription: who subscribed (only an identity for unsubscribing) and what to call.</summary>
public sealed class CallbackEntry
{
    public readonly object? listener;
    public readonly AppEventCallback callback;

    public CallbackEntry(object? listener, AppEventCallback callback)
    {
        this.listener = listener;
        this.callback = callback;
    }
}
