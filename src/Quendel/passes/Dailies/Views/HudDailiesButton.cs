/*
 * Build assembles the round button and its timer pill, stores the button and the timer text on the
 * GameUI, then adds this component to the button's face. From there Update keeps the component
 * bound to the current DailyManager, and Draw writes the seconds that binding delivers. The pill
 * is hidden while there is no manager or the manager is not counting.
 */
namespace Dailies.Views;

/// <summary>The HUD's daily tasks button under the calendar, with the time left to the next daily set as the manager counts it.</summary>
public sealed class HudDailiesButton : MonoBehaviour
{
    public static readonly Vector2 Size = new(130f, 130f);

    /// <summary>Second in the right column, under the calendar.</summary>
    public static readonly HUD.Views.HudButtonSlot Slot = new(HUD.Views.HudRow.RightColumn, 1, "Dailies", Build);

    private GameUI? _ui;
    private DailyManager? _bound;
    private IDisposable? _binding;

    public static RectTransform Build(GameUI ui, RectTransform map)
    {
        var face = MessageViewFactory.Image(map, "DailiesButton", SpriteIds.Circle, PaletteNames.Blue, Vector2.Zero, Size);
        var glyph = MessageViewFactory.Image(face.transform, "Check", SpriteIds.Shape(ShapeKind.Check), PaletteNames.Text, new Vector2(0f, 8f), new Vector2(64f, 64f));
        glyph.raycastTarget = false;
        var label = DailyViewParts.Label(face.transform, "Label", DailyViewParts.HudKey, 26f, new Vector2(0f, -40f), new Vector2(140f, 36f));
        label.raycastTarget = false;
        var button = face.gameObject.AddComponent<Buttons.MButton_Click>();
        button.buttonFaceImage = face;
        button.OnClickSet(ui.ShowDailies);
        ui.dailiesButton = button;

        // Hangs below the face: with a height of 130 the centre sits at -130 / 2 - 26 = -91.
        var pill = MessageViewFactory.Image(face.transform, "TimerBack", SpriteIds.Panel, PaletteNames.Background, new Vector2(0f, -Size.Y / 2f - 26f), new Vector2(170f, 46f));
        pill.raycastTarget = false;
        ui._dailyTimer = MessageViewFactory.Text(pill.transform, "DailyTimer", 30f, Vector2.Zero, new Vector2(164f, 44f));
        ui._dailyTimer.enableWordWrapping = false;
        ui._dailyTimer.raycastTarget = false;
        // The component goes on the face, not on the pill, because the pill is switched off at
        // times and Update must go on running to find the manager.
        var timer = face.gameObject.AddComponent<HudDailiesButton>();
        timer._ui = ui;
        return face.rectTransform;
    }

    // The manager starts with the board, after the HUD: the label binds on the first frame it exists.
    protected override void Update()
    {
        // A replaced manager fails the reference check, so the old binding is dropped before a new
        // one is made. While no manager exists the binding stays null and each frame tries again.
        if (_binding is not null && ReferenceEquals(_bound, DailyManager.Inst)) return;
        _binding?.Dispose();
        _binding = null;
        _bound = DailyManager.Inst;
        if (_ui?._dailyTimer is not { } text) return;
        if (_bound is null)
        {
            text.transform.parent!.gameObject.SetActive(false);
            return;
        }
        _binding = _bound.DailySecondsLeft.Bind(Draw);
    }

    /// <summary>
    /// Reactivates the pill that Update may have hidden, and leaves the old text alone when not
    /// counting, since it is out of sight.
    /// </summary>
    private void Draw(int seconds)
    {
        if (_ui?._dailyTimer is not { } text) return;
        text.transform.parent!.gameObject.SetActive(seconds != DailyManager.NotCounting);
        if (seconds == DailyManager.NotCounting) return;
        var left = TimeSpan.FromSeconds(seconds);
        text.text = _ui.Services?.Time?.FormatTimerString(left) ?? MFormat.Time(seconds);
    }

    /// <summary>
    /// Ends the binding so the manager no longer calls Draw on a destroyed label.
    /// </summary>
    protected override void OnDestroy()
    {
        _binding?.Dispose();
        _binding = null;
        _bound = null;
    }
}
