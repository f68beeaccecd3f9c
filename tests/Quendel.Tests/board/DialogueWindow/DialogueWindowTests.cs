/*
 * Builds the dialogue window under a bare canvas with a fixed set of texts and checks its
 * animations, labels and end reports. The constructor hooks three recorders to the window before
 * anything is opened: animation states, completed steps and finish events. Tests then make lines
 * with Dialogue, show them with Open, and move on with Skip or a pointer tap. Since waits depend
 * on frames, a test runs frames before it reads what a wait leads to.
 */
using DialogueWindow.Data;
using Dialogues.Models;
using Localization.Implementations;
using Quendel.Tests.Screens;
using Zorodes.Engine;
using DialogueView = DialogueWindow.Views.DialogueWindow;
using Side = Dialogues.Models.DialogueStep.ESide;

namespace Quendel.Tests.DialogueWindowRules;

/// <summary>The dialogue window built by its real builder: which animation each line asks for, where its text goes, how it ends.</summary>
public sealed class DialogueWindowTests : ScreenFixture
{
    private readonly DialogueView _window;
    /// <summary>
    /// Grows for the whole test and is not cleared on reopening, so later checks look at its last
    /// entry.
    /// </summary>
    private readonly List<string> _states = new();
    private readonly List<DialogStepInfo> _completed = new();
    /// <summary>
    /// Counts the window's own finish event, while the callback counter below counts the onFinished
    /// delegate handed over in the data. The end is reported both ways, and either could break
    /// alone.
    /// </summary>
    private int _finished;
    private int _callbacks;

    public DialogueWindowTests()
    {
        Zorodes.Engine.Tasks.MainThread.Install();
        // Keys are a prefix plus the step's textID or characterID: "l1" is looked up as
        // "Dialogue/l1", "granny" as "Characters/character.granny". A new line or speaker in a
        // test needs its entry here.
        var texts = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>
        {
            ["Dialogue/l1"] = "first line",
            ["Dialogue/l2"] = "second line",
            ["Dialogue/l3"] = "third line",
            ["Characters/character.granny"] = "Granny",
            ["Characters/character.thimbler"] = "Thimbler",
        }));
        var canvas = new GameObject("Canvas", typeof(Zorodes.Engine.UI.RectTransform));
        canvas.AddComponent<Zorodes.Engine.UI.Canvas>();
        _window = global::DialogueWindow.Views.DialogueWindowBuilder.Create(canvas.transform, texts);
        _window.StatePlayed += _states.Add;
        _window.OnDialogStepComplete.Subscribe(_completed.Add);
        _window.OnDialogueFinished.Subscribe(_ => _finished++);
    }

    /// <summary>
    /// Makes one step per pair, with index from zero and textID from one: the third pair gets index
    /// 2 and "l3". Texts exist for three lines only.
    /// </summary>
    private static DialogueInfo Dialogue(params (string who, Side side)[] lines)
    {
        var info = new DialogueInfo("dlg");
        for (var i = 0; i < lines.Length; i++)
            info.steps.Add(new DialogueStep { index = i, characterID = lines[i].who, side = lines[i].side, textID = "l" + (i + 1) });
        return info;
    }

    /// <summary>
    /// Runs just two frames after opening, enough for the first line's state and text; tests that
    /// need the window settled run more. The callback counter adds up over several openings.
    /// </summary>
    private void Open(DialogueInfo info, bool background = true)
    {
        _window.Open(new DialogueWindowData { info = info, onFinished = () => _callbacks++, enableBackground = background });
        Frames(2);
    }

    [Theory]
    [InlineData("Next", "Next")]
    [InlineData("LineL", "TapArea")]
    [InlineData("Background", "TapArea")]
    public void A_tap_on_the_next_button_the_line_or_the_dim_reads_on_once(string where, string reaches)
    {
        // Three lines leave room for an error to show: a tap that read on twice would complete two
        // steps and fail the count at the end.
        Open(Dialogue(("granny", Side.Left), ("granny", Side.Left), ("granny", Side.Left)));
        Frames(30);
        var spot = _window.GetComponentsInChildren<Zorodes.Engine.UI.RectTransform>().First(t => t.name == where);
        // The dim fills the screen; aim above the panel.
        var at = where == "Background" ? new System.Numerics.Vector2(270f, 900f) : CenterOf(spot);
        // Checks what lies on top at that point before tapping. For the line and the dim that is
        // the tap area, not the object aimed at; a point that hits nothing gives null and fails
        // the comparison.
        Assert.Equal(reaches, PlaceHolders.Cheats.PlaceHolderCheats.TopmostAt(at)?.name);

        Pointer.Tap(at);
        InputFrames(4);

        Assert.Single(_completed);
    }

    [Theory]
    // Same side, same speaker: only the text changes.
    [InlineData("granny", Side.Left, "granny", Side.Left, new[] { "Show_Left" })]
    // Same side, new speaker: the old face leaves, the new one comes after the pause.
    [InlineData("granny", Side.Left, "thimbler", Side.Left, new[] { "Show_Left", "Hide_Left", "Show_Left" })]
    [InlineData("granny", Side.Right, "thimbler", Side.Right, new[] { "Show_Right", "Hide_Right", "Show_Right" })]
    // The other side: its own character state instead of a show.
    [InlineData("granny", Side.Left, "thimbler", Side.Right, new[] { "Show_Left", "Character_Right" })]
    [InlineData("granny", Side.Right, "granny", Side.None, new[] { "Show_Right", "Character_None" })]
    public void The_second_line_animates_by_its_side_and_speaker(string firstWho, Side firstSide, string secondWho, Side secondSide, string[] expected)
    {
        Open(Dialogue((firstWho, firstSide), (secondWho, secondSide)));
        _window.Skip();
        Frames(6);

        Assert.Equal(expected, _states);
    }

    [Fact]
    public void A_new_speaker_on_the_same_side_waits_before_showing()
    {
        Open(Dialogue(("granny", Side.Left), ("thimbler", Side.Left)));
        _window.Skip();
        // At 0.3 seconds the old face has been told to leave and the label is empty. Two more
        // frames of 0.1 bring the total to 0.5, by which time the new face and its text must be
        // there.
        Frame(0.3);
        Assert.Equal(new[] { "Show_Left", "Hide_Left" }, _states);
        Assert.Equal("", _window._dialogueLText!.text);

        Frames(2, 0.1);
        Assert.Equal(new[] { "Show_Left", "Hide_Left", "Show_Left" }, _states);
        Assert.Equal("second line", _window._dialogueLText.text);
    }

    [Theory]
    [InlineData(Side.Left, "first line", "")]
    [InlineData(Side.None, "first line", "")]
    [InlineData(Side.Right, "", "first line")]
    public void The_line_goes_to_the_label_of_its_side_whole(Side side, string left, string right)
    {
        Open(Dialogue(("granny", side)));

        Assert.Equal(left, _window._dialogueLText!.text);
        Assert.Equal(right, _window._dialogueRText!.text);
        // Only the right side uses the right label; None falls to the left one, like Left.
        var label = side == Side.Right ? _window._dialogueRText : _window._dialogueLText;
        // All ten characters are visible after the two frames of Open, so the line is not revealed
        // letter by letter.
        Assert.Equal("first line".Length, label.maxVisibleCharacters);
        var name = side == Side.Right ? _window._nameRText : _window._nameLText;
        Assert.Equal("Granny", name!.text);
    }

    [Fact]
    public void Skipping_the_last_line_reports_the_step_then_the_end_and_closes()
    {
        Open(Dialogue(("granny", Side.Left), ("thimbler", Side.Right)));
        var order = new List<string>();
        // Both subscriptions write to one list, which is what makes the order of step and end
        // testable. Step numbers start at zero, so two lines report 0/2 and 1/2.
        _window.OnDialogStepComplete.Subscribe(s => order.Add("step " + s.stepID + "/" + s.totalSteps));
        _window.OnDialogueFinished.Subscribe(_ => order.Add("finished"));

        _window.Skip();
        Frames(3);
        Assert.True(_window.IsInDialogue);
        _window.Skip();
        Frames(3);

        Assert.Equal(new[] { "step 0/2", "step 1/2", "finished" }, order);
        Assert.Equal(1, _callbacks);
        Assert.Equal(1, _finished);
        Assert.False(_window.IsInDialogue);
        Assert.False(_window.rootIsActive);
        // The closing animation belongs to the side of the last line, here the right.
        Assert.Equal("Hide_Right", _states[^1]);
    }

    [Fact]
    public void Reopening_starts_again_at_the_first_line()
    {
        var info = Dialogue(("granny", Side.Left), ("granny", Side.Left), ("granny", Side.Left));
        Open(info);
        // No frames run between the three calls, so each Skip has to count at once for the
        // dialogue to end.
        _window.Skip();
        _window.Skip();
        _window.Skip();
        Frames(3);
        Assert.Equal(1, _callbacks);

        // The same DialogueInfo is used again, so a position left over from the first run would
        // show up here.
        Open(info);
        Assert.Equal(0, _window.CurrentStep);
        Assert.Equal("first line", _window._dialogueLText!.text);
        Assert.Equal("Show_Left", _states[^1]);
    }

    [Fact]
    public void A_dialogue_without_lines_closes_at_once_and_reports_the_end()
    {
        Open(new DialogueInfo("empty"), background: false);

        Assert.Equal(1, _callbacks);
        Assert.Equal(1, _finished);
        Assert.Empty(_completed);
        Assert.False(_window.rootIsActive);
        // Nothing was shown before, so the right side's hide stands in.
        Assert.Equal(new[] { "Hide_Right" }, _states);
    }

    [Fact]
    public void A_missing_line_is_logged_and_can_still_be_skipped()
    {
        var info = Dialogue(("granny", Side.Left));
        // The real line moves to position 1 but keeps textID "l1", which is why "first line" is
        // expected after the skip.
        info.steps.Insert(0, null!);
        Open(info);

        Assert.Contains(Logs.Errors, e => e.Contains("[DialogueWindow]: Error. Dialog step not found: dlg", StringComparison.Ordinal));
        _window.Skip();
        Frames(2);
        Assert.Equal("first line", _window._dialogueLText!.text);
    }

    [Fact]
    public void The_background_follows_the_data()
    {
        Open(Dialogue(("granny", Side.Left)), background: false);
        Assert.False(_window._background!.enabled);
        _window.Skip();
        Frames(2);

        // The same window was just shown without a background, so the flag has to be applied on
        // each opening and not only on the first.
        Open(Dialogue(("granny", Side.Left)));
        Assert.True(_window._background.enabled);
    }
}
