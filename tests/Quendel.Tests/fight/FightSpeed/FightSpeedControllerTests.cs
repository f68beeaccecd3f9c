/*
 * Exercises a FightSpeedController through the speed buttons that FightSpeedButtonsBuilder puts on
 * a small HUD. The constructor wires the controller to settings storage, a premium switch, a list
 * of finished quests and a district number. A test first changes that state, then calls
 * SetUpSpeedButtons, which turns it into button statuses, and after that clicks buttons and reads
 * the statuses, the stored speed and the time scale. Anything that depends on time goes through
 * Run, which advances the player loop frame by frame.
 */
using FightSpeed.Data;
using FightSpeed.Implementations;
using FightSpeed.Views;
using MiscInformation.Data;
using MiscInformation.Interfaces;
using Premium.Implementations;
using Quendel.Tests.SharedUtilities;
using Settings.Implementations;
using TimeManagement.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.UI;

namespace Quendel.Tests.FightSpeed;

public sealed class FightSpeedControllerTests : StaticsTestBase
{
    private readonly UserSettingsStorage _settings = TestServices.Bind(new UserSettingsStorage());
    private readonly FakePremium _premium = new();
    /// <summary>
    /// Reaches both the pack controller and the speed controller through lambdas, so a quest added
    /// in a test is seen by both without building them again.
    /// </summary>
    private readonly List<string> _completed = new();
    private readonly PremiumPackController _pack;
    private int _district;
    /// <summary>
    /// The clock handed to the player loop. It is kept between Run calls so that time only moves
    /// forward, which the cooldown test relies on.
    /// </summary>
    private double _now;

    public FightSpeedControllerTests()
    {
        MainThread.Install();
        _pack = TestServices.Bind(new PremiumPackController(static () => "Q_premium", () => _completed, () => _district));
        Speed = new FightSpeedController(_settings, new QuestMisc(), null, _premium, () => _completed, () => _pack);
        var root = new GameObject("Hud", typeof(RectTransform));
        root.AddComponent<Canvas>();
        // Build gets the controller's own SpeedButtons, the same ones the tests later index, so it
        // has to run before the first SetUpSpeedButtons.
        FightSpeedButtonsBuilder.Build((RectTransform)root.transform, Speed.SpeedButtons);
        GameTimeScale.Set(1f, "Test");
    }

    private FightSpeedController Speed { get; }

    /// <summary>
    /// Counts log lines equal to this exact text, stopTime part included. Rewording that log
    /// message makes the count zero.
    /// </summary>
    private int PopupRequests() => Logs.Infos.Count(static l => l == "[PremiumPackController] Show called, stopTime=True");

    private List<ESpeedButtonStatus> Statuses() => Speed.SpeedButtons.Select(static b => b.Status).ToList();

    /// <summary>
    /// Turns seconds into frames at 60 per second: 0.25 gives 15 frames, 0.1 gives 6 and 1f / 60f
    /// gives 1. Rounding keeps a float product just below a whole number from losing a frame.
    /// </summary>
    private void Run(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++)
        {
            _now += GameHost.HeadlessFrameSeconds;
            PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, _now);
        }
    }

    [Fact]
    public void With_nothing_unlocked_only_1_is_active_and_the_rest_are_locked()
    {
        Speed.SetUpSpeedButtons();

        Assert.Equal([ESpeedButtonStatus.Active, ESpeedButtonStatus.Locked, ESpeedButtonStatus.Locked, ESpeedButtonStatus.Locked], Statuses());
        Assert.Equal(0, Speed.CurrentSpeedIndex);
        Assert.All(Speed.SpeedButtons.Skip(1), static b => Assert.True(b.IsLockShown));
    }

    [Theory]
    // The pack is offered from the second district on, or once its trigger quest is done; only the fastest speed sells it.
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Only_the_fastest_locked_speed_offers_the_premium_pack(int district, bool triggerDone)
    {
        _district = district;
        if (triggerDone) _completed.Add("Q_premium");

        Speed.SetUpSpeedButtons();

        Assert.Equal([ESpeedButtonStatus.Active, ESpeedButtonStatus.Locked, ESpeedButtonStatus.Locked, ESpeedButtonStatus.ReadyToPurchase], Statuses());
    }

    [Fact]
    public void Choosing_an_unlocked_speed_stores_it_sets_the_time_scale_and_comes_back_next_battle()
    {
        // Q_15 is the id QuestMisc returns for UnlockFightSpeed15, so this finished quest unlocks
        // the button at index 1, whose speed is 1.3.
        _completed.Add("Q_15");
        Speed.SetUpSpeedButtons();

        Speed.SpeedButtons[1].ButtonClicked();

        Assert.Equal(1.3f, _settings.FightSpeed);
        Assert.Equal(1.3f, GameTimeScale.Value);
        Assert.Equal(ESpeedButtonStatus.Active, Speed.SpeedButtons[1].Status);
        Assert.Equal(ESpeedButtonStatus.Inactive, Speed.SpeedButtons[0].Status);
        Assert.Contains(Logs.Infos, static l => l.Contains("-> 1.3 (FightSpeed)"));

        // A second setup plays the part of the next battle: it has to find the stored 1.3 and
        // select index 1 again without rewriting the setting to 1.
        Speed.SetUpSpeedButtons();
        Assert.Equal(1, Speed.CurrentSpeedIndex);
        Assert.Equal(1.3f, _settings.FightSpeed);
    }

    [Fact]
    public void A_stored_speed_no_longer_unlocked_falls_back_to_1()
    {
        // No quest is finished here, so 1.75 is stored but locked. Setup must both select index 0
        // and overwrite the stored value.
        _settings.SetFightSpeed(1.75f);

        Speed.SetUpSpeedButtons();

        Assert.Equal(0, Speed.CurrentSpeedIndex);
        Assert.Equal(1f, _settings.FightSpeed);
    }

    [Fact]
    public void Premium_unlocks_every_speed_and_faster_unlocked_speeds_show_the_new_mark()
    {
        _premium.Active = true;
        Speed.SetUpSpeedButtons();

        Speed.SpeedButtons[1].ButtonClicked();

        Assert.Equal([ESpeedButtonStatus.Inactive, ESpeedButtonStatus.Active, ESpeedButtonStatus.Inactive, ESpeedButtonStatus.Inactive], Statuses());
        // The mark belongs to unlocked speeds faster than the chosen one: with index 1 active,
        // that is indexes 2 and 3, while the slower index 0 has none.
        Assert.Equal([false, false, true, true], Speed.SpeedButtons.Select(static b => b.IsNewShown));
    }

    [Fact]
    public void A_second_click_within_the_cooldown_is_ignored()
    {
        // District 1 puts the last button into ReadyToPurchase, the status in which a click asks
        // for the pack popup.
        _district = 1;
        Speed.SetUpSpeedButtons();
        var offer = Speed.SpeedButtons[3];

        offer.ButtonClicked();
        Run(0.25f);
        offer.ButtonClicked();
        Assert.Equal(1, PopupRequests());

        // This click comes 21 frames, about 0.35 seconds, after the first one. The ignored click
        // at 0.25 seconds must not restart the cooldown, or this one would be ignored too.
        Run(0.1f);
        offer.ButtonClicked();
        Assert.Equal(2, PopupRequests());
    }

    [Fact]
    public void A_locked_speed_explains_its_quest_and_closes_its_tooltip_with_the_buttons()
    {
        Speed.SetUpSpeedButtons();
        var locked = Speed.SpeedButtons[2];

        locked.ButtonClicked();

        Assert.True(locked.IsTooltipShown);
        Assert.Equal("#Tooltips/fightspeed.UnlockFightSpeed20#", locked._tooltipText!.text);
        Speed.HideAndRemoveListeners();
        Assert.False(locked.IsTooltipShown);
        Assert.False(locked.gameObject.activeSelf);
    }

    [Fact]
    public void A_tooltip_stays_while_pressed_on_and_closes_on_a_press_elsewhere()
    {
        Screen.SetSize(540, 960);
        var pointer = new ScriptedInputSource();
        Input.source = pointer;
        EventSystem.EnsureExists();
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // The input frame must begin before the player loop runs, so that the loop sees
                // the scripted pointer state of that same frame.
                Input.BeginFrame();
                Run(1f / 60f);
            }
        }
        Speed.SetUpSpeedButtons();
        var locked = Speed.SpeedButtons[1];
        locked.ButtonClicked();
        Frames(2);

        pointer.Tap(RectTransformUtility.GetScreenRect((RectTransform)locked._tooltip!.transform).center);
        Frames(4);
        Assert.True(locked.IsTooltipShown);

        pointer.Tap(new System.Numerics.Vector2(500f, 500f));
        Frames(4);
        Assert.False(locked.IsTooltipShown);
    }

    /// <summary>Each faster speed unlocks with its own quest.</summary>
    private sealed class QuestMisc : IMiscInfoDataProvider
    {
        public void DataInitialize() { }

        public T? GetValue<T>(EMiscType miscType)
        {
            object? value = miscType switch
            {
                EMiscType.UnlockFightSpeed15 => "Q_15",
                EMiscType.UnlockFightSpeed20 => "Q_20",
                EMiscType.UnlockFightSpeed30 => "Q_30",
                _ => null,
            };
            // An unmapped type or a request for something other than a string falls through to
            // default: null for reference types, 0 for int.
            return value is T t ? t : default;
        }
    }
}
