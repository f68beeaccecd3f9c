namespace Zorodes.Engine.DI;

/// <summary>Where a binding's instance comes from.</summary>
internal enum BindingSource
{
    New,
    Instance,
    Method,
    Resolve,
    Template,
}
