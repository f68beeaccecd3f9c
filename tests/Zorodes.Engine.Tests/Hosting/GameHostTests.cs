using Zorodes.Engine.Audio;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tests.Tasks;

namespace Zorodes.Engine.Tests.Hosting;

/// <summary>The frame loop over a back end: its clock drives time, and every way out ends the loop and quits once.</summary>
public sealed class GameHostTests : FrameTestBase
{
    private sealed class FakeBackend : IHostBackend
    {
        public IRenderer Renderer { get; } = new NullRenderer();
        public IInputSource Input { get; } = new ScriptedInputSource();
        public IAudioBackend? Audio => null;
        public IProcessLauncher UrlLauncher { get; } = new LoggingProcessLauncher();
        public bool ShouldClose { get; set; }
        public bool IsMinimized { get; set; }
        public double Delta { get; set; } = 0.1;
        public int Waits { get; private set; }
        public double NextFrameDelta() => Delta;
        public void WaitWhileMinimized() => Waits++;
        public void Dispose() => Renderer.Dispose();
    }

    // A host's quit stays requested for the process; each case starts from a running application.
    public GameHostTests() => Application.Reset();

    public override void Dispose()
    {
        base.Dispose();
        Application.Reset();
    }

    private sealed class QuitCounter : MonoBehaviour
    {
        public int Quits;
        protected override void OnApplicationQuit() => Quits++;
    }

    [Theory]
    // The way out: 0 the frame limit, 1 the window closed, 2 a stop from a signal, 3 the game's own quit.
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_way_out_ends_the_loop_and_sends_the_quit_callbacks_once(int way)
    {
        var backend = new FakeBackend();
        using var host = new GameHost(backend, new HostOptions { Frames = way == 0 ? 3 : null });
        host.Start();
        var counter = new GameObject("counter").AddComponent<QuitCounter>();

        var frames = 0;
        while (host.Step())
        {
            if (++frames == 3)
            {
                if (way == 1) backend.ShouldClose = true;
                if (way == 2) host.RequestStop();
                if (way == 3) Application.Quit();
            }
            Assert.True(frames < 10, "the loop did not end");
        }
        host.Finish();
        host.SendQuit();

        Assert.Equal(3, host.FramesRun);
        Assert.Equal(1, counter.Quits);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void The_back_end_clock_drives_time_and_a_minimised_window_is_not_ticked()
    {
        var backend = new FakeBackend { Delta = 0.2 };
        using var host = new GameHost(backend, new HostOptions());
        host.Start();

        host.Step();
        host.Step();
        Assert.Equal(0.4f, Time.time, 3);

        backend.IsMinimized = true;
        host.Step();
        Assert.Equal(2, host.FramesRun);
        Assert.Equal(1, backend.Waits);
        Assert.Same(backend.Input, Input.source);
    }

    [Theory]
    // A window draws whatever the option says; only a headless run may leave the drawing out.
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void A_frame_is_drawn_unless_a_headless_run_leaves_the_drawing_out(bool headless, bool drawHeadless, bool drawn)
    {
        var backend = new FakeBackend();
        using var host = new GameHost(backend, new HostOptions { Headless = headless, DrawHeadless = drawHeadless });
        host.Start();
        new GameObject("cam").AddComponent<Camera>();

        host.Step();

        Assert.Equal(drawn ? 1 : 0, ((NullRenderer)backend.Renderer).LastStats.Cameras);
    }
}
