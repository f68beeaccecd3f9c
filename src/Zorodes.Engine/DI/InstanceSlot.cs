namespace Zorodes.Engine.DI;

/// <summary>Holds the one instance of a cached or single binding.</summary>
internal sealed class InstanceSlot
{
    public object? Value { get; private set; }

    public bool HasValue { get; private set; }

    /// <summary>True while the constructor runs, to catch a binding that needs itself.</summary>
    public bool Building { get; set; }

    public void Set(object? value)
    {
        Value = value;
        HasValue = true;
    }

    public void Clear()
    {
        Value = null;
        HasValue = false;
    }
}
