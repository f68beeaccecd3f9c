/*
 * Exercises MToggle, a switch that moves a knob, recolours its image and swaps its label. Create
 * builds the parts by hand and activates the toggle last; it then starts switched on. The tests
 * send pointer events straight to the component, or rebind it through Init, and read the result
 * from the knob anchors, the label, the colour and the number of callbacks.
 */
using System.Numerics;
using Quendel.Tests.SharedUtilities;
using Toggles;
using Zorodes.Engine;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.ToggleWidgets;

public sealed class MToggleTests : StaticsTestBase
{
    private static readonly Color On = new(0f, 1f, 0f, 1f);
    private static readonly Color Off = new(1f, 0f, 0f, 1f);

    private static MToggle Create(string? textOn, string? textOff, bool interactable = true)
    {
        var go = new GameObject("toggle", typeof(RectTransform));
        go.AddComponent<Image>();
        var knob = new GameObject("knob", typeof(RectTransform));
        knob.transform.SetParent(go.transform, false);
        var knobT = (RectTransform)knob.transform;
        // The knob covers 0.4 of the width. The toggle keeps that width and moves it between the
        // two ends: 0 to 0.4 when off, 0.6 to 1 when on.
        knobT.anchorMin = Vector2.Zero;
        knobT.anchorMax = new Vector2(0.4f, 1f);
        var label = new GameObject("label", typeof(RectTransform));
        label.transform.SetParent(go.transform, false);
        label.AddComponent<Text>();
        // Inactive while MToggle is added, so activation sees the knob, colours and texts already
        // set.
        go.SetActive(false);
        var toggle = go.AddComponent<MToggle>();
        toggle.switchT = knobT;
        toggle.onColor = On;
        toggle.offColor = Off;
        toggle.textOn = textOn;
        toggle.textOff = textOff;
        toggle.interactable = interactable;
        go.SetActive(true);
        return toggle;
    }

    /// <summary>
    /// One given text is enough to stop the fallback: "Yes" with null keeps the null off text.
    /// </summary>
    [Theory]
    [InlineData(null, null, "on", "off")]
    [InlineData("", "", "on", "off")]
    [InlineData("Yes", null, "Yes", null)]
    [InlineData("Yes", "No", "Yes", "No")]
    public void EmptyTextsFallBackToTheOnAndOffKeysOnlyWhenBothAreEmpty(string? on, string? off, string expectedOn, string? expectedOff)
    {
        var toggle = Create(on, off);

        Assert.Equal((expectedOn, expectedOff), (toggle.textOn, toggle.textOff));
        Assert.Equal(expectedOn, toggle.toggleText!.text);
    }

    [Fact]
    public void ClickingAnOnToggleRaisesFalseMovesTheKnobLeftAndRightAlignsTheOffText()
    {
        var toggle = Create("Yes", "No");
        var raised = new List<bool>();
        toggle.OnToggleAdd(raised.Add);
        var knob = toggle.switchT!;
        // Copied as numbers before the click, since knob is the same transform that the click
        // moves.
        var onAnchors = (knob.anchorMin.X, knob.anchorMax.X);

        toggle.OnPointerClick(new PointerEventData(null));

        Assert.Equal([false], raised);
        Assert.Equal((0.6f, 1f), onAnchors, new AnchorComparer());
        Assert.Equal((0f, 0.4f), (knob.anchorMin.X, knob.anchorMax.X), new AnchorComparer());
        Assert.Equal(("No", TextAlignmentOptions.Right), (toggle.toggleText!.text, toggle.toggleText.alignment));
        Assert.Equal(Off, toggle.GetComponent<Image>()!.color);
    }

    [Fact]
    public void ANonInteractableToggleIgnoresClicks()
    {
        var toggle = Create("Yes", "No", interactable: false);
        var raised = 0;
        toggle.OnToggleSet(_ => raised++);

        // A press is sent as well as a click, so State.None also shows that the press left no
        // pressed look behind.
        toggle.OnPointerDown(new PointerEventData(null));
        toggle.OnPointerClick(new PointerEventData(null));

        Assert.Equal((true, 0, MToggle.State.None), (toggle.isOn, raised, toggle.state));
    }

    /// <summary>
    /// One binding of the action exists before Init runs. Set without an action clears it (0
    /// calls), Set with one replaces it (1), Add binds it a second time (2) and Remove takes it
    /// away (0).
    /// </summary>
    [Theory]
    [InlineData(MToggleData.EventChange.Set, false, 0)]
    [InlineData(MToggleData.EventChange.Set, true, 1)]
    [InlineData(MToggleData.EventChange.Add, true, 2)]
    [InlineData(MToggleData.EventChange.Remove, true, 0)]
    public void InitBindsTheActionAsItsEventChangeSays(MToggleData.EventChange change, bool withAction, int expectedCalls)
    {
        var toggle = Create("Yes", "No");
        var calls = 0;
        Action<bool> action = _ => calls++;
        toggle.OnToggleSet(action);

        toggle.Init(withAction ? new MToggleData(change, action, new[] { "A", "B" }) : new MToggleData(change));
        toggle.OnPointerClick(new PointerEventData(null));

        Assert.Equal(expectedCalls, calls);
        // Init replaces the texts only when the data brings some; otherwise "Yes" stays.
        Assert.Equal(withAction ? "A" : "Yes", toggle.textOn);
    }

    private sealed class AnchorComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            Math.Abs(x.Item1 - y.Item1) < 1e-5f && Math.Abs(x.Item2 - y.Item2) < 1e-5f;

        /// <summary>
        /// Tuples that Equals accepts can differ in their last bits, yet must share a hash code, so
        /// the hash is one constant.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
