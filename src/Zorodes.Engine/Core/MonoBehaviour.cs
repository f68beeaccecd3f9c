namespace Zorodes.Engine;

/// <summary>The usual base for game scripts; routines and invokes live in the other part files.</summary>
public abstract partial class MonoBehaviour : Behaviour
{
}
