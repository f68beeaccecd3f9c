/*
 * Checks a text field by typing, pressing keys and pasting as a user would. Build wires a label, a
 * placeholder and three listeners that write to one shared log, so the order of change, submit and
 * end events can be compared. Focus has to come before Type or Press, because the field takes keys
 * while it is focused. These helpers play the scripted input out before they return.
 */
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI.Controls;

public sealed class InputFieldTests : UiTestBase
{
    private readonly List<string> _log = new();

    private InputField Build(InputField.ContentType type = InputField.ContentType.Standard, int limit = 0)
    {
        var rt = Place("field", 100, 800, 600, 80);
        AddImage(rt);
        var label = Fill("text", rt).gameObject.AddComponent<Text>();
        label.raycastTarget = false;
        var hint = Fill("placeholder", rt).gameObject.AddComponent<Text>();
        hint.text = "Type here";
        hint.raycastTarget = false;
        var field = rt.gameObject.AddComponent<InputField>();
        field.textComponent = label;
        field.placeholder = hint;
        field.contentType = type;
        field.characterLimit = limit;
        field.onValueChanged.AddListener(v => _log.Add($"change:{v}"));
        field.onEndEdit.AddListener(v => _log.Add($"end:{v}"));
        field.onSubmit.AddListener(v => _log.Add($"submit:{v}"));
        return field;
    }

    private void Focus(InputField field)
    {
        Script.Tap(ScreenCenter(field.rectTransform));
        Play();
        // Checked here so that a failed tap shows up at once and not later as missing text.
        Assert.True(field.isFocused);
    }

    private void Type(string text)
    {
        Script.Type(text);
        Play();
    }

    private void Press(KeyCode key, KeyCode? modifier = null)
    {
        // The modifier goes down before the key and comes up after it, so the key is pressed while
        // the modifier is held.
        if (modifier is { } m) Script.KeyDown(m);
        Script.KeyDown(key).Then().KeyUp(key);
        if (modifier is { } up) Script.KeyUp(up);
        Play();
    }

    [Theory]
    [InlineData(InputField.ContentType.Standard, "ab 1-.", "ab 1-.")]
    [InlineData(InputField.ContentType.IntegerNumber, "-12a3-4", "-1234")]
    [InlineData(InputField.ContentType.IntegerNumber, "5-", "5")]
    [InlineData(InputField.ContentType.DecimalNumber, "-1.5.2", "-1.52")]
    [InlineData(InputField.ContentType.DecimalNumber, "3,25", "3.25")]
    [InlineData(InputField.ContentType.Alphanumeric, "a b_1!Ж", "ab1Ж")]
    [InlineData(InputField.ContentType.Pin, "12ab34", "1234")]
    public void TypedCharactersAreFilteredByContentType(InputField.ContentType type, string typed, string expected)
    {
        var field = Build(type);
        Focus(field);

        Type(typed);

        // A minus is kept just at the start, so "-12a3-4" gives "-1234" and "5-" gives "5". A
        // second decimal point is dropped, and a comma becomes a point. Alphanumeric accepts
        // letters beyond ASCII but no space or underscore.
        Assert.Equal(expected, field.text);
        // A pin is masked in the label alone; the field's text keeps the digits.
        var shown = type == InputField.ContentType.Pin ? new string('*', expected.Length) : expected;
        Assert.Equal(shown, field.textComponent!.text);
    }

    [Fact]
    public void CharacterLimitCapsTypingPastingAndSetting()
    {
        var field = Build(limit: 5);
        Focus(field);

        Type("abcdefgh");
        Assert.Equal("abcde", field.text);

        Clipboard.Text = "xyz";
        // The field is already full at five characters, so the paste must add nothing.
        Press(KeyCode.V, KeyCode.LeftControl);
        Assert.Equal("abcde", field.text);

        field.text = "123456789";
        Assert.Equal("12345", field.text);
    }

    [Fact]
    public void EditingKeysMoveTheCaretAndErase()
    {
        var field = Build();
        Focus(field);
        Type("hello");

        Press(KeyCode.Backspace);
        Assert.Equal("hell", field.text);
        // The caret goes from 4 to 2, which puts the X between "he" and "ll". Home and Delete then
        // remove the "h", and typing over the full selection leaves "z" with the caret at 1.
        Press(KeyCode.LeftArrow);
        Press(KeyCode.LeftArrow);
        Type("X");
        Assert.Equal("heXll", field.text);
        Press(KeyCode.Home);
        Press(KeyCode.Delete);
        Assert.Equal("eXll", field.text);
        Press(KeyCode.A, KeyCode.LeftControl);
        Type("z");
        Assert.Equal("z", field.text);
        Assert.Equal(1, field.caretPosition);
    }

    [Fact]
    public void PasteKeepsOnlyWhatTheContentTypeAllows()
    {
        var field = Build(InputField.ContentType.IntegerNumber);
        Focus(field);
        Clipboard.Text = "12x3\n45";

        Press(KeyCode.V, KeyCode.LeftControl);

        // The "x" is filtered out and the paste stops at the line break, so "45" does not arrive.
        Assert.Equal("123", field.text);
    }

    [Fact]
    public void EnterSubmitsThenEnds()
    {
        var field = Build();
        Focus(field);
        Type("abc");
        // Drops the change events from typing, so the log holds just what Return causes.
        _log.Clear();

        Press(KeyCode.Return);

        Assert.Equal(["submit:abc", "end:abc"], _log);
        Assert.False(field.isFocused);
    }

    [Fact]
    public void EscapeRestoresTheTextFromBeforeEditing()
    {
        var field = Build();
        // Set before focusing, since Escape goes back to the text the field had when editing
        // began.
        field.text = "keep";
        Focus(field);
        Type("XY");
        Assert.Equal("keepXY", field.text);
        _log.Clear();

        Press(KeyCode.Escape);

        Assert.Equal("keep", field.text);
        // Restoring the text counts as a change and is reported before the end; no submit is
        // raised.
        Assert.Equal(["change:keep", "end:keep"], _log);
        Assert.False(field.isFocused);
    }

    [Fact]
    public void PressingElsewhereEndsTheEditAndPlaceholderShowsWhenEmpty()
    {
        var field = Build();
        Assert.True(field.placeholder!.enabled);
        Focus(field);
        Type("hi");
        Assert.False(field.placeholder.enabled);

        Script.Tap(new System.Numerics.Vector2(900, 200));
        Play();

        Assert.False(field.isFocused);
        // Typing logged changes first, so the last entry is the one to check.
        Assert.Equal("end:hi", _log[^1]);
    }
}
