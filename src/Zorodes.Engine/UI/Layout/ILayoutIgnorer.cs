namespace Zorodes.Engine.UI;

/// <summary>An object that asks its parent group to leave it out.</summary>
public interface ILayoutIgnorer
{
    bool ignoreLayout { get; }
}
