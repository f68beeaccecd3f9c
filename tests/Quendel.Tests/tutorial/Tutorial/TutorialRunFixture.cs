/*
 * Builds a TutorialController with its storage, tables and steps, and gives tests control over
 * time and a record of what happened. Define fills the tables, the test starts the controller, and
 * Frame moves the clock and the shared PlayerLoop one step on. Click waits land in FakeInput,
 * hints in FakeTooltips, step changes and completion events in Journal. PlayerLoop and MEvent are
 * static, so each fixture must be disposed before the next one is used.
 */
using Analytics.Data;
using GameEvents.Implementations;
using PlayerStats.Implementations;
using Tooltips.Enums;
using Tooltips.Interfaces;
using Tutorial.Data;
using Tutorial.Implementations;
using Tutorial.Implementations.Steps;
using Tutorial.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.Tutorial;

/// <summary>
/// The tutorial controller with the real storage, tables and step kinds, an input area that answers clicks at once
/// (or the real mask), and frames at the headless step.
/// </summary>
internal sealed class TutorialRunFixture : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    private double _now;

    public TutorialRunFixture(bool realMask = false)
    {
        // Clears whatever an earlier test left in the static loop before the controller is built.
        PlayerLoop.ResetAll();
        MainThread.Install();
        Logs = Log.Capture();
        Input = realMask ? null : new FakeInput(this);
        // The mask view is created lazily, when the focus controller first asks for it.
        Mask = realMask ? TestServices.Bind(new TutorialButtonFocusController(new Lazy<global::Tutorial.Views.InvertedMaskView>(global::Tutorial.Views.InvertedMaskView.Create))) : null;
        var input = (ITutorialInputAreaController?)Input ?? Mask!;
        // The lazy wrappers read the fixture's properties only when a step first needs them.
        Steps =
        [
            new TutorialStep_Click(input),
            new TutorialStep_Hint(new Lazy<ITooltipController>(() => Tooltips)),
            new TutorialStep_PushEvent(new Lazy<global::GameEvents.Interfaces.IGameEventsStorage>(() => Events)),
            new TutorialStep_PushRoll(new Lazy<global::PlayerStats.Interfaces.IPlayerStatsStorage>(() => Stats)),
        ];
        Controller = TestServices.Bind(new TutorialController(input, Data, Storage, Steps));
        Controller.StepChanged += d => Journal.Add("step " + d.TutorialStep);
        // The subscription is made under this fixture as its key, and Dispose uses the same key to
        // remove it.
        MEvent.Subscribe<PlayEvent_PassTutor>(this, e => Journal.Add("passed " + e.tutorialName));
    }

    public LogCapture Logs { get; }
    public FakeInput? Input { get; }
    public TutorialButtonFocusController? Mask { get; }
    /// <summary>
    /// Property initializers run before the constructor body, so Data, Storage and the other
    /// initialized members already exist when the controller is built.
    /// </summary>
    public TutorialDataProvider Data { get; } = TestServices.Bind(new TutorialDataProvider());
    public TutorialStorage Storage { get; } = TestServices.Bind(new TutorialStorage());
    public FakeTooltips Tooltips { get; } = new();
    public GameEventsStorage Events { get; } = TestServices.Bind(new GameEventsStorage());
    public PlayerStatsStorage Stats { get; } = TestServices.Bind(new PlayerStatsStorage());
    public List<ITutorialStep> Steps { get; }
    public TutorialController Controller { get; }
    public List<string> Journal { get; } = new();
    public int FrameCount { get; private set; }

    /// <summary>Defines "Intro" with the given steps, named s0, s1, ... in order.</summary>
    public void Define(params (ETarget target, string payload, bool key)[] steps)
    {
        // The ids in the step rows and in the Steps text come from the same index, so two steps
        // give the rows s0 and s1 and the text "s0,s1".
        Data.Fill(steps.Select((s, i) => new TutorialStepDataRaw { StepId = "s" + i, Target = s.target, Payload = s.payload, IsKeyStep = s.key }),
            [new TutorialDataRaw { TutorialName = "Intro", Steps = string.Join(",", steps.Select((_, i) => "s" + i)) }]);
    }

    public void Frame()
    {
        // Counted before the loop runs, so a wait begun during the first frame is recorded as 1
        // and one begun straight from StartTutorial as 0.
        FrameCount++;
        _now += FrameSeconds;
        PlayerLoop.RunFrame(FrameSeconds, _now);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>
    /// Unsubscribes and stops the controller while the loop still stands, then clears the loop for
    /// the next test.
    /// </summary>
    public void Dispose()
    {
        MEvent.Unsubscribe<PlayEvent_PassTutor>(this);
        Controller.Dispose();
        Mask?.Dispose();
        Logs.Dispose();
        PlayerLoop.ResetAll();
    }

    /// <summary>Answers each click wait at once: true, except for the None target; records the frame of each wait.</summary>
    internal sealed class FakeInput(TutorialRunFixture fixture) : ITutorialInputAreaController
    {
        public readonly List<(ETarget target, int frame)> Waits = new();
        public bool Enabled;

        public Task<bool> WaitClickToAllowedPlace(ETarget clickablePlace, bool highlight, string? placeId)
        {
            Waits.Add((clickablePlace, fixture.FrameCount));
            // The task is already complete, so a step awaiting it goes on without a frame passing.
            // None gives false, the answer the real mask gives too.
            return Task.FromResult(clickablePlace != ETarget.None);
        }

        public Task DisableDark() => Task.CompletedTask;
        public void Disable() => Enabled = false;
        public void Enable() => Enabled = true;
    }

    internal sealed class FakeTooltips : ITooltipController
    {
        /// <summary>
        /// Hide leaves this list alone, so tests can read each hint shown, and IsShown stays true
        /// from the first one on.
        /// </summary>
        public readonly List<(ETarget place, string key, ETooltipColorScheme scheme)> Shown = new();
        public bool IsShown => Shown.Count > 0;
        /// <summary>
        /// Handlers are accepted and dropped, because this fake never reports a click.
        /// </summary>
        public event Action? OnClicked { add { } remove { } }
        public void Show(ETarget place, string localizationKey, ETooltipColorScheme colorScheme, string? placeId) => Shown.Add((place, localizationKey, colorScheme));
        public void ShowLocalized(ETarget place, string text, ETooltipColorScheme colorScheme, string? placeId) => Shown.Add((place, text, colorScheme));
        public void Hide() { }
    }
}
