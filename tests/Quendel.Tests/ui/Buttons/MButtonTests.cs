/*
 * Drives the click, press and hold buttons by calling their pointer handlers directly, without an
 * event system. Buttons come from ButtonFixture, which gives them a coloured face and a label
 * before the component is added. Most tests record callbacks in a counter or list and compare the
 * whole sequence, while others read the face colour, scale and state. Only the hold test needs
 * time to pass, so it runs the player loop itself.
 */
using System.Numerics;
using Buttons;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.ButtonWidgets;

public sealed class MButtonTests : StaticsTestBase
{
    // 540 x 960 screen: the drag limit is 0.025 * 960 = 24 px.
    [Theory]
    [InlineData(0f, 0f, 1)]
    [InlineData(24f, 0f, 1)]
    [InlineData(0f, -24f, 1)]
    [InlineData(24.5f, 0f, 0)]
    [InlineData(18f, 18f, 0)]
    public void ReleaseFarFromThePressIsADragAndClicksNothing(float dx, float dy, int expectedClicks)
    {
        // The limit applies to the straight distance and includes its end: 24 px still clicks,
        // while 18 by 18 is about 25.5 px and does not, though each axis alone is under 24.
        var button = ButtonFixture.Create<MButton_Click>();
        var clicks = 0;
        button.OnClickSet(() => clicks++);

        button.OnPointerDown(ButtonFixture.At(100f, 100f));
        // Read between press and release, because the release sets the scale back to 1.
        var pressedScale = button.transform.localScale.X;
        var release = ButtonFixture.At(100f + dx, 100f + dy);
        button.OnPointerUp(release);
        button.OnPointerClick(release);

        Assert.Equal(expectedClicks, clicks);
        // The look returns to rest in every case, also when the release counted as a drag and no
        // click was made.
        Assert.Equal((0.95f, 1f, MButton.State.None), (pressedScale, button.transform.localScale.X, button.state));
    }

    [Fact]
    public void AdditionalAndOneTimeActionsFireOnOneClickOnlyWhileTheMainActionStays()
    {
        var button = ButtonFixture.Create<MButton_Click>();
        var log = new List<string>();
        button.OnClickSet(() => log.Add("main"));
        button.OnClickAdd(() => log.Add("once"), oneTime: true);
        // Set without a one-time flag, yet the log shows it firing on the first click only.
        button.AdditionalOnClickSet(() => log.Add("extra"));

        for (var i = 0; i < 2; i++)
        {
            button.OnPointerDown(ButtonFixture.At(10f, 10f));
            button.OnPointerClick(ButtonFixture.At(10f, 10f));
        }

        // The first click runs main, once, extra in that order; the second adds just main.
        Assert.Equal(["main", "once", "extra", "main"], log);
        // One-time actions are queued for removal, and the queue must be empty again afterwards,
        // or old entries would pile up.
        Assert.Empty(button.actionsToRemove);
    }

    [Fact]
    public void OneTimePressAndReleaseActionsFireOnce()
    {
        var button = ButtonFixture.Create<MButton_Press>();
        var log = new List<string>();
        button.OnPressAdd(() => log.Add("down"), oneTime: true);
        button.OnUnpressAdd(() => log.Add("up"), oneTime: true);
        // A lasting release action stands beside the one-time one, to show that removing the
        // latter leaves its neighbour in place. It therefore appears twice in the log.
        button.OnUnpressAdd(() => log.Add("up-always"));

        for (var i = 0; i < 2; i++)
        {
            button.OnPointerDown(ButtonFixture.At(10f, 10f));
            button.OnPointerUp(ButtonFixture.At(10f, 10f));
        }

        Assert.Equal(["down", "up", "up-always", "up-always"], log);
    }

    /// <summary>
    /// Frame length, time scale, hold length and expected call times. In the first case the repeat
    /// after 0.90625 is due at 1.22625 and falls on the next 1/64 s frame, 1.234375. The last case
    /// has time scale 0, where only the press itself fires.
    /// </summary>
    public static TheoryData<float, float, float, float[]> HoldCases => new()
    {
        // 1/64 s frames: repeats at 0.5, then 0.4 and 0.32 later, each rounded up to a frame.
        { 1f / 64f, 1f, 1.3f, [0f, 0.5f, 0.90625f, 1.234375f] },
        // Coarse frames: at most one repeat per frame and the overshoot is dropped.
        { 0.25f, 1f, 1.3f, [0f, 0.5f, 1f, 1.5f] },
        { 1f / 64f, 0f, 1.3f, [0f] },
    };

    [Theory]
    [MemberData(nameof(HoldCases))]
    public void HoldRepeatsAtGeometricallyScaledIntervals(float dt, float timeScale, float holdFor, float[] expected)
    {
        var button = ButtonFixture.Create<MButton_Hold>();
        button.clickDelay = 0.5f;
        button.clickDelayFactor = 0.8f;
        var times = new List<float>();
        // Times are taken on the unscaled clock, which keeps running at time scale 0; the repeats
        // themselves follow scaled time.
        button.OnHoldSet(() => times.Add(Time.unscaledTime));
        Time.timeScale = timeScale;
        var now = 0d;

        // The press calls the hold action at once, which gives the leading 0 in each expected
        // list. The loop then runs until the clock has reached holdFor, so with 0.25 s frames it
        // ends at 1.5, and the repeat in that last frame still counts.
        button.OnPointerDown(ButtonFixture.At(5f, 5f));
        while (Time.unscaledTime < holdFor) PlayerLoop.RunFrame(dt, now += dt);
        button.OnPointerUp(ButtonFixture.At(5f, 5f));
        var heldCount = times.Count;
        // A hundred more frames after the release must add no call; even the short frames cover
        // more than 1.5 s, longer than any repeat interval.
        for (var i = 0; i < 100; i++) PlayerLoop.RunFrame(dt, now += dt);

        // The tolerance absorbs float rounding but is far below one 1/64 s frame, so a repeat that
        // slips by a frame still fails.
        Assert.Equal(expected, times.ToArray(), new FloatComparer(1e-4f));
        Assert.Equal(heldCount, times.Count);
    }

    [Fact]
    public void DisablingAPressedButtonRestsItAndEnablingAPressedButtonKeepsThePressedLook()
    {
        var button = ButtonFixture.Create<MButton_Click>();
        var face = button.GetComponent<Image>()!;

        button.OnPointerDown(ButtonFixture.At(1f, 1f));
        button.SetInteractable(false);
        // Copied now, because the second half of the test changes the same button.
        var disabled = (face.color, button.transform.localScale.X, button.state);

        // Pressed while still disabled. Enabling must then show the pressed look instead of
        // resetting to rest.
        button.Press();
        button.SetInteractable(true);

        Assert.Equal((ButtonFixture.Face * new Color(0.5f, 0.5f, 0.5f, 1f), 1f, MButton.State.None), disabled);
        Assert.Equal((ButtonFixture.Face * button.pressedTint, 0.95f, MButton.State.Pressed),
            (face.color, button.transform.localScale.X, button.state));
    }

    [Fact]
    public void GraphicsUnderAnIgnoreMarkerKeepTheirColour()
    {
        var keep = new Color(0.1f, 0.2f, 0.3f, 1f);
        Image? badge = null;
        var button = ButtonFixture.Create<MButton_Click>(go =>
        {
            // The marker sits on the badge's parent, not on the badge, so this checks that it
            // covers graphics below it. The tree is built in the decorate callback so that it
            // exists when the button component is created.
            var holder = new GameObject("holder", typeof(RectTransform));
            holder.transform.SetParent(go.transform, false);
            holder.AddComponent<IgnoreParentGraphics>();
            var child = new GameObject("badge", typeof(RectTransform));
            child.transform.SetParent(holder.transform, false);
            badge = child.AddComponent<Image>();
            badge.color = keep;
        });

        button.OnPointerDown(ButtonFixture.At(1f, 1f));
        var pressed = badge!.color;
        button.SetInteractable(false);

        Assert.Equal((keep, keep), (pressed, badge.color));
        // The button's own face did change, so the badge kept its colour because of the marker and
        // not because nothing was tinted.
        Assert.NotEqual(ButtonFixture.Face, button.GetComponent<Image>()!.color);
    }

    [Fact]
    public void DataTakesEachValueByItsTypeAndSkipsOthers()
    {
        Action act = () => { };
        // The number and the null match no known value and are passed over without an error. No
        // EventChange is given, so it reads as Set.
        var data = new MButtonData(act, false, "Buy", 42, null);

        Assert.Same(act, data.buttonAction);
        Assert.Equal((false, "Buy", MButtonData.EventChange.Set), (data.interactable, data.text, data.eventChange));
        Assert.Null(data.flags);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void InitWithoutAnActionClearsTheClickButRefreshKeepsIt(bool init, int expectedClicks)
    {
        var button = ButtonFixture.Create<MButton_Click>();
        var clicks = 0;
        button.OnClickSet(() => clicks++);
        // Carries a text but no action. Init treats the missing action as "no click", while
        // Refresh leaves the old one; both apply the text.
        var data = new MButtonData(MButtonData.EventChange.Set, "text");

        if (init) button.Init(data);
        else button.Refresh(data);
        button.OnPointerDown(ButtonFixture.At(1f, 1f));
        button.OnPointerClick(ButtonFixture.At(1f, 1f));

        Assert.Equal(expectedClicks, clicks);
        Assert.Equal("text", button.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void RegistersUnderItsIdUntilGivenAnEmptyOne()
    {
        var button = ButtonFixture.Create<MButton_Click>();
        button.RegisterAs("kiosk_button_buy");
        // Looked up before the id is cleared, so the two assertions compare the states before and
        // after.
        var registered = ObjectRegistry.GetObject("kiosk_button_buy");

        button.RegisterAs("");

        Assert.Same(button, registered);
        Assert.Null(ObjectRegistry.GetObject("kiosk_button_buy"));
    }

    private sealed class FloatComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance no finer hash
        /// can promise that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
