/*
 * Runs the keyboard and pointer side of a text box. A press, click or selection reaches
 * ActivateInputField, which sets _focused; from then on OnUpdateSelected reads the keys through
 * HandleKeys and redraws the caret. Typed edits go through Insert or Delete to ApplyEdit, while
 * text set by code goes through SetText and Filter; both paths refresh the label before they raise
 * onValueChanged. Caret and anchor are indices into _text and must stay within its length, so a
 * text change has to adjust them too. DeactivateInputField is the one way out of editing and
 * raises onEndEdit.
 */
using System.Numerics;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>
/// A one-line text box: a press focuses it, typed characters (Input.inputString) go in at the caret, filtered by
/// <see cref="contentType"/> and cut at <see cref="characterLimit"/>. Backspace and Delete erase, arrows, Home and
/// End move, Shift extends the selection, Ctrl+A/C/X/V select, copy, cut and paste. Enter submits, Escape restores
/// the text from before editing; both end the edit, as does losing focus.
/// </summary>
public partial class InputField : Selectable, IPointerClickHandler, IUpdateSelectedHandler
{
    private Text? _textComponent;
    private Graphic? _placeholder;
    private string _text = "";
    private int _characterLimit;
    private ContentType _contentType = ContentType.Standard;
    private LineType _lineType = LineType.SingleLine;
    private bool _readOnly;
    private float _caretBlinkRate = 0.85f;
    private float _caretWidth = 3f;
    private Color _caretColor = Color.FromHex("#F5F7FA");
    private Color _selectionColor = new(0.66f, 0.81f, 1f, 0.75f);
    [NonSerialized] private UIEvent<string> _onValueChanged = new();
    [NonSerialized] private UIEvent<string> _onEndEdit = new();
    [NonSerialized] private UIEvent<string> _onSubmit = new();
    [NonSerialized] private bool _focused;
    [NonSerialized] private string _originalText = "";
    /// <summary>
    /// The string on screen, rebuilt by UpdateLabel. It has as many characters as _text even when
    /// masked, so one index serves both. The caret compares it by reference to skip measuring, so
    /// it is kept here rather than built per frame.
    /// </summary>
    [NonSerialized] private string _shown = "";
    /// <summary>
    /// Moving end of the selection, from 0 to _text.Length. Equal to _anchorPos it means no
    /// selection; otherwise the characters from the smaller index up to, but not including, the
    /// larger are selected.
    /// </summary>
    [NonSerialized] private int _caretPos;
    [NonSerialized] private int _anchorPos;
    [NonSerialized] private float _blinkStart;
    [NonSerialized] private readonly InputFieldCaret _caret = new();

    public Text? textComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            // Typed angle brackets are text, not tags.
            if (value is not null) value.richText = false;
            UpdateLabel();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            UpdateLabel();
        }
    }

    public string text
    {
        get => _text;
        set => SetText(value, true);
    }

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int characterLimit
    {
        get => _characterLimit;
        set
        {
            // A negative limit becomes 0, no limit. Running the text through SetText then cuts
            // what is already there: "abcd" under a new limit of 3 becomes "abc" and raises
            // onValueChanged.
            _characterLimit = Math.Max(0, value);
            SetText(_text, true);
        }
    }

    public ContentType contentType
    {
        get => _contentType;
        set
        {
            _contentType = value;
            // Refilters the present text under the new type. Even if no character is dropped,
            // SetText refreshes the label, which switches the asterisks on or off.
            SetText(_text, true);
        }
    }

    public LineType lineType { get => _lineType; set => _lineType = value; }

    public bool multiLine => _lineType != LineType.SingleLine;

    /// <summary>
    /// Blocks typing, pasting, cutting and erasing. Moving, selecting, submitting and setting text
    /// from code still work.
    /// </summary>
    public bool readOnly { get => _readOnly; set => _readOnly = value; }

    /// <summary>Blinks per second; 0 keeps the caret on.</summary>
    public float caretBlinkRate { get => _caretBlinkRate; set => _caretBlinkRate = MathF.Max(0f, value); }

    public float caretWidth { get => _caretWidth; set => _caretWidth = Math.Clamp(value, 1f, 10f); }

    public Color caretColor { get => _caretColor; set => _caretColor = value; }

    public Color selectionColor { get => _selectionColor; set => _selectionColor = value; }

    /// <summary>Replaces or rejects each typed character (return '\0' to drop it) after the content type allowed it.</summary>
    public Func<string, int, char, char>? onValidateInput { get; set; }

    /// <summary>
    /// Null is replaced by an empty event, so the Invoke calls need no null check.
    /// </summary>
    public UIEvent<string> onValueChanged { get => _onValueChanged; set => _onValueChanged = value ?? new UIEvent<string>(); }

    public UIEvent<string> onEndEdit { get => _onEndEdit; set => _onEndEdit = value ?? new UIEvent<string>(); }

    public UIEvent<string> onSubmit { get => _onSubmit; set => _onSubmit = value ?? new UIEvent<string>(); }

    public bool isFocused => _focused;

    public int caretPosition
    {
        get => _caretPos;
        set
        {
            // Collapses the selection as well. To select by code, set the anchor and focus
            // positions instead: anchor 2 and focus 5 select the characters at 2, 3 and 4.
            _caretPos = Math.Clamp(value, 0, _text.Length);
            _anchorPos = _caretPos;
            RestartBlink();
        }
    }

    public int selectionAnchorPosition
    {
        get => _anchorPos;
        set => _anchorPos = Math.Clamp(value, 0, _text.Length);
    }

    public int selectionFocusPosition
    {
        get => _caretPos;
        set => _caretPos = Math.Clamp(value, 0, _text.Length);
    }

    /// <summary>
    /// Filters, clamps the caret and updates the label as the text setter does; only onValueChanged
    /// is left out.
    /// </summary>
    public void SetTextWithoutNotify(string? input) => SetText(input, false);

    /// <summary>Starts editing: remembers the text for Escape and puts the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (_focused || !IsActive() || !IsInteractable() || _textComponent is null) return;
        // Set before Select() is called, so an OnSelect that leads back here stops at the guard
        // above. The alreadySelecting test below avoids starting a second selection from inside
        // one.
        _focused = true;
        _originalText = _text;
        _caretPos = _anchorPos = _text.Length;
        RestartBlink();
        if (EventSystem.current is { } es && es.currentSelectedGameObject != gameObject && !es.alreadySelecting) Select();
    }

    /// <summary>Ends editing and reports the text through <see cref="onEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        // Makes repeated calls harmless: Escape or Enter may end the edit and a later deselect or
        // disable comes here again, yet onEndEdit is raised once per edit. The flag is cleared
        // before the event for the same reason.
        if (!_focused) return;
        _focused = false;
        _anchorPos = _caretPos;
        _caret.Hide();
        _onEndEdit.Invoke(_text);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.button != PointerEventData.InputButton.Left || !IsInteractable()) return;
        ActivateInputField();
        // Activation puts the caret at the end, so the press point is applied after it. On a field
        // that already has focus only this step has an effect.
        if (_focused) MoveCaretTo(eventData.position);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        ActivateInputField();
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    public virtual void OnUpdateSelected(BaseEventData eventData)
    {
        if (!_focused) return;
        HandleKeys();
        // HandleKeys may have ended the edit, and drawing now would bring back the caret that
        // DeactivateInputField has just hidden.
        if (_focused) ShowCaret();
        eventData.Use();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Repeats what the textComponent setter does, for a component that got into the field
        // without passing through it.
        if (_textComponent is not null) _textComponent.richText = false;
        UpdateLabel();
    }

    protected override void OnDisable()
    {
        // Disabling a focused field ends its edit, so listeners get onEndEdit before the base
        // class shuts down.
        DeactivateInputField();
        _caret.Hide();
        base.OnDisable();
    }

    private void HandleKeys()
    {
        var ctrl = Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl);
        var shift = Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            // Listeners see the restored text: first through onValueChanged if it differs, then
            // through onEndEdit. Returning afterwards drops the other keys of this frame.
            SetText(_originalText, true);
            DeactivateInputField();
            return;
        }
        // This block does not return, so Ctrl with an arrow, Home, End or Delete still acts as the
        // plain key does below.
        if (ctrl)
        {
            if (Input.GetKeyDown(KeyCode.A)) SelectAll();
            // Copy and cut skip masked fields, which keeps a password or pin off the clipboard;
            // pasting into them works.
            if (Input.GetKeyDown(KeyCode.C) && !IsMasked) Clipboard.Text = SelectedText;
            if (Input.GetKeyDown(KeyCode.X) && !IsMasked && !_readOnly)
            {
                Clipboard.Text = SelectedText;
                DeleteSelection(true);
            }
            if (Input.GetKeyDown(KeyCode.V)) Paste(Clipboard.Text);
        }
        if (Input.GetKeyDown(KeyCode.Delete)) Delete(false);
        if (Input.GetKeyDown(KeyCode.LeftArrow)) Move(_caretPos - 1, shift, -1);
        if (Input.GetKeyDown(KeyCode.RightArrow)) Move(_caretPos + 1, shift, 1);
        if (Input.GetKeyDown(KeyCode.Home)) Move(0, shift, 0);
        if (Input.GetKeyDown(KeyCode.End)) Move(_text.Length, shift, 0);

        // Control combinations never type their letter.
        var typed = ctrl ? "" : Input.inputString;
        // Focus is tested for each character because a submit or a listener can end the edit
        // midway. With "ab\ncd" on a single line, "ab" goes in, the break submits and "cd" is
        // dropped.
        for (var i = 0; i < typed.Length && _focused; i++)
        {
            var ch = typed[i];
            // Backspace arrives as a character in the typed string, so it keeps its place among
            // letters typed in the same frame. Delete has no such character and is read as a key
            // above.
            if (ch == '\b') Delete(true);
            else if ((ch == '\n' || ch == '\r') && !multiLine) Submit();
            else Insert(ch);
        }
    }

    private void Submit()
    {
        // onSubmit comes before the onEndEdit raised by deactivation, so a submit listener still
        // finds the field focused.
        _onSubmit.Invoke(_text);
        DeactivateInputField();
    }

    private void Insert(char ch)
    {
        if (_readOnly) return;
        var start = Math.Min(_caretPos, _anchorPos);
        var end = Math.Max(_caretPos, _anchorPos);
        // Validation and the limit both work on the text without the selection, so typing over a
        // selection fits even in a full field: "hello" with limit 5 and "ell" selected leaves
        // "ho", and 2 is below 5. Nothing is stored until the character has passed, so a refused
        // one leaves text and selection alone.
        var without = start == end ? _text : _text.Remove(start, end - start);
        var valid = InputCharacterValidator.Validate(_contentType, multiLine, without, start, ch);
        if (valid != '\0' && onValidateInput is { } custom)
        {
            // The callback sees the text without the selection and the index where the character
            // would go. If it throws, the exception is logged and the character dropped, so the
            // edit goes on.
            try { valid = custom(without, start, valid); }
            catch (Exception ex) { Log.Exception(ex, $"[InputField] onValidateInput on '{name}'"); valid = '\0'; }
        }
        if (valid == '\0') return;
        if (_characterLimit > 0 && without.Length >= _characterLimit) return;
        // The caret moves before ApplyEdit because listeners run inside that call and should see
        // the new position. It also moves when a selected character is replaced by the same one,
        // where ApplyEdit returns without an event.
        _caretPos = _anchorPos = start + 1;
        ApplyEdit(without.Insert(start, valid.ToString()));
    }

    private void Paste(string clip)
    {
        // Goes in one character at a time, so the content type, callback and limit apply as for
        // typing, and onValueChanged fires for each change. The first accepted character replaces
        // the selection; the others follow it.
        if (_readOnly || string.IsNullOrEmpty(clip)) return;
        foreach (var ch in clip)
        {
            // A line break ends a one-line paste.
            if ((ch == '\n' || ch == '\r') && !multiLine) break;
            Insert(ch);
        }
    }

    private void Delete(bool backwards)
    {
        if (_readOnly) return;
        if (_caretPos != _anchorPos)
        {
            DeleteSelection(true);
            return;
        }
        if (backwards && _caretPos > 0)
        {
            // The caret steps back first, and the character now at it is removed: "abc" with the
            // caret at 2 gives caret 1 and "ac". The forward case below leaves the caret where it
            // is.
            _caretPos = _anchorPos = _caretPos - 1;
            ApplyEdit(_text.Remove(_caretPos, 1));
        }
        else if (!backwards && _caretPos < _text.Length) ApplyEdit(_text.Remove(_caretPos, 1));
    }

    private void DeleteSelection(bool notify)
    {
        var start = Math.Min(_caretPos, _anchorPos);
        var end = Math.Max(_caretPos, _anchorPos);
        if (start == end) return;
        _caretPos = _anchorPos = start;
        if (notify) ApplyEdit(_text.Remove(start, end - start));
    }

    /// <summary>
    /// The direction is -1 or 1 for the arrows and 0 for Home and End. With 2 to 5 selected, Left
    /// without Shift lands on 2, not one step from the caret, while Home still goes to 0. With
    /// Shift the anchor stays and the selection grows or shrinks.
    /// </summary>
    private void Move(int to, bool extend, int collapseDirection)
    {
        to = Math.Clamp(to, 0, _text.Length);
        if (!extend && _caretPos != _anchorPos && collapseDirection != 0)
        {
            // An arrow on a selection lands on its edge.
            to = collapseDirection < 0 ? Math.Min(_caretPos, _anchorPos) : Math.Max(_caretPos, _anchorPos);
        }
        _caretPos = to;
        if (!extend) _anchorPos = to;
        RestartBlink();
    }

    private void SelectAll()
    {
        _anchorPos = 0;
        _caretPos = _text.Length;
    }

    private void MoveCaretTo(Vector2 screenPoint)
    {
        if (_textComponent is null) return;
        // A point that can't be converted leaves the caret where it was.
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(_textComponent.rectTransform, screenPoint, null, out var local)) return;
        caretPosition = InputFieldCaret.IndexAt(_textComponent, _shown, local.X);
    }

    private string SelectedText
    {
        get
        {
            var start = Math.Min(_caretPos, _anchorPos);
            var end = Math.Max(_caretPos, _anchorPos);
            return start == end ? "" : _text[start..end];
        }
    }

    private bool IsMasked => _contentType is ContentType.Password or ContentType.Pin;

    /// <summary>
    /// For typed edits, whose characters Insert has already checked, so there is no filtering here.
    /// Callers set the caret first; it must be valid for the new text.
    /// </summary>
    private void ApplyEdit(string next)
    {
        if (string.Equals(next, _text, StringComparison.Ordinal)) return;
        _text = next;
        RestartBlink();
        UpdateLabel();
        _onValueChanged.Invoke(_text);
    }

    /// <summary>Sets the text as if typed: characters the content type refuses are dropped and the limit applies.</summary>
    private void SetText(string? input, bool notify)
    {
        var filtered = Filter(input ?? "");
        // Keeps both ends inside the new text: a caret at 8 moves to 3 when the text shrinks to 3
        // characters.
        _caretPos = Math.Min(_caretPos, filtered.Length);
        _anchorPos = Math.Min(_anchorPos, filtered.Length);
        if (string.Equals(filtered, _text, StringComparison.Ordinal))
        {
            // The text is the same, but the content type may have changed, and with it the
            // masking.
            UpdateLabel();
            return;
        }
        _text = filtered;
        UpdateLabel();
        if (notify) _onValueChanged.Invoke(_text);
    }

    private string Filter(string input)
    {
        // The or belongs to the pattern, so this reads: Standard or Password, and multi-line. Such
        // text needs no check per character and is returned as it is if it fits the limit.
        var plain = _contentType is ContentType.Standard or ContentType.Password && multiLine;
        if (plain && (_characterLimit == 0 || input.Length <= _characterLimit)) return input;
        var buffer = new char[input.Length];
        var n = 0;
        foreach (var ch in input)
        {
            if (_characterLimit > 0 && n >= _characterLimit) break;
            // The validator gets only the characters accepted so far, with n as the position, as
            // if the text were typed from the start. The limit therefore counts accepted
            // characters, not those read.
            var valid = InputCharacterValidator.Validate(_contentType, multiLine, buffer.AsSpan(0, n), n, ch);
            if (valid != '\0') buffer[n++] = valid;
        }
        return input.AsSpan().SequenceEqual(buffer.AsSpan(0, n)) ? input : new string(buffer, 0, n);
    }

    private void UpdateLabel()
    {
        _shown = IsMasked ? new string('*', _text.Length) : _text;
        if (_textComponent is not null && !_textComponent.IsDestroyed) _textComponent.text = _shown;
        if (_placeholder is not null && !_placeholder.IsDestroyed) _placeholder.enabled = _text.Length == 0;
    }

    private void ShowCaret()
    {
        if (_textComponent is null || _textComponent.IsDestroyed) return;
        // Visible for the first half of each blink. At 0.85 blinks per second a cycle lasts about
        // 1.18 seconds, so the caret is on for about 0.59 and then off as long. RestartBlink sets
        // the phase to zero, which shows the caret right after a move or an edit.
        var visible = _caretBlinkRate <= 0f || (Time.unscaledTime - _blinkStart) * _caretBlinkRate % 1f < 0.5f;
        _caret.Show(_textComponent, _shown, _caretPos, _anchorPos, visible, _caretColor, _caretWidth, _selectionColor);
    }

    private void RestartBlink() => _blinkStart = Time.unscaledTime;
}
