namespace Zorodes.Engine.Hosting;

public static class HostBackends
{
    /// <summary>The one place that asks whether this run has a window.</summary>
    public static IHostBackend Create(HostOptions options) => options.Headless ? new HeadlessHostBackend() : new RaylibHostBackend();
}
