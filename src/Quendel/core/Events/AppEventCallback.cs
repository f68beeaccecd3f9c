/// <summary>A listener's callback as the bus stores it: untyped, cast back to the subscribed class inside.</summary>
public delegate void AppEventCallback(AppEvent gameEvent);
