/// <summary>The build's environment; also picks the remote tables' environment.</summary>
public enum EBuildEnvironment
{
    Dev = 0,
    Stage = 1,
    Prod = 2,
}
