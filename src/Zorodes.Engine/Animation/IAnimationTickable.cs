namespace Zorodes.Engine.Animation;

internal interface IAnimationTickable
{
    /// <summary>One player-loop step, reading the frame time the component's update mode asks for.</summary>
    void TickFromLoop();
}
