namespace Zorodes.Engine.DI;

/// <summary>A contract type plus an optional id; ids split bindings of one type into separate sets.</summary>
internal readonly record struct BindingKey(Type Type, object? Id);
