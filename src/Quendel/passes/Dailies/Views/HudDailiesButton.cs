using System.Numerics;
using Dailies.Implementations;
using Messages.Views;
using TimeManagement.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace Dailies.Views;

/// <summary>The HUD's daily tasks button under the calendar, with the time left to the next daily set written every second.</summary>
public sealed class HudDailiesButton : MonoBehaviour
{
    public static readonly Vector2 Size = new(130f, 130f);

    /// <summary>Second in the right column, under the calendar.</summary>
    public static readonly HUD.Views.HudButtonSlot Slot = new(HUD.Views.HudRow.RightColumn, 1, "Dailies", Build);

    private GameUI? _ui;
    private float _left;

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

        var pill = MessageViewFactory.Image(face.transform, "TimerBack", SpriteIds.Panel, PaletteNames.Background, new Vector2(0f, -Size.Y / 2f - 26f), new Vector2(170f, 46f));
        pill.raycastTarget = false;
        ui._dailyTimer = MessageViewFactory.Text(pill.transform, "DailyTimer", 30f, Vector2.Zero, new Vector2(164f, 44f));
        ui._dailyTimer.enableWordWrapping = false;
        ui._dailyTimer.raycastTarget = false;
        var timer = face.gameObject.AddComponent<HudDailiesButton>();
        timer._ui = ui;
        return face.rectTransform;
    }

    protected override void Update()
    {
        _left -= Time.unscaledDeltaTime;
        if (_left > 0f) return;
        _left = 1f;
        if (_ui?._dailyTimer is not { } text) return;
        var manager = DailyManager.Inst;
        text.transform.parent!.gameObject.SetActive(manager is { IsInitialized: true });
        if (manager is null) return;
        var time = _ui.Services?.Time;
        var left = manager.DailyTimeRemaining;
        text.text = time?.FormatTimerString(left) ?? MFormat.Time((int)Math.Max(0, left.TotalSeconds));
    }
}
