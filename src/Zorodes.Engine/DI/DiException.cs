namespace Zorodes.Engine.DI;

/// <summary>A binding is missing, ambiguous, circular or could not be built.</summary>
public sealed class DiException : Exception
{
    public DiException(string message) : base(message) { }

    public DiException(string message, Exception inner) : base(message, inner) { }
}
