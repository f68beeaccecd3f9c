/// <summary>How a container transition runs and what it calls at its end.</summary>
public readonly record struct ContainerAnimationArgs(bool Instant, Action? Callback);
