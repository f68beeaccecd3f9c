namespace Zorodes.Engine.Animation;

/// <summary>What a clip does when its time passes the end.</summary>
public enum WrapMode
{
    /// <summary>Plays once and holds the last pose.</summary>
    Once,
    /// <summary>Starts over from the beginning each cycle.</summary>
    Loop,
}
