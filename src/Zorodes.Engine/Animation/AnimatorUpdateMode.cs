namespace Zorodes.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Advances with Time.deltaTime, so timeScale 0 pauses it.</summary>
    Normal,
    /// <summary>Advances with Time.unscaledDeltaTime, for menus that animate while the game is paused.</summary>
    UnscaledTime,
}
