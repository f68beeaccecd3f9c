namespace Zorodes.Engine.DI;

/// <summary>How long a built instance is kept.</summary>
internal enum BindingScope
{
    /// <summary>A new instance per request.</summary>
    Transient,

    /// <summary>One instance per binding statement.</summary>
    Cached,

    /// <summary>One instance per concrete type in the container, shared by every AsSingle binding of it.</summary>
    Single,
}
