namespace Zorodes.Engine.UI;

/// <summary>A handler that only takes events some of the time (text with links); otherwise events pass to its parents.</summary>
internal interface IOptionalEventHandler
{
    bool AcceptsEvents { get; }
}
