namespace Zorodes.Engine.UI;

/// <summary>Marks components that receive pointer and selection events.</summary>
public interface IEventSystemHandler
{
}
