namespace Zorodes.Engine.DI;

/// <summary>How a member type is satisfied when no direct binding of it exists.</summary>
internal enum ShapeKind
{
    Plain,
    Container,
    Lazy,
    Collection,
}
