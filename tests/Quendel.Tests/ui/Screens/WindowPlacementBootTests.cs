using Quendel.Tests.AppEntry;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.UI;
using Rect = Zorodes.Engine.Rect;

namespace Quendel.Tests.Screens;

/// <summary>
/// Each window's close button sits at its own panel's top-right corner and inside the window, in a portrait and in a
/// landscape window alike, so a player finds it where the panel is and not at the far edge of a wide window.
/// </summary>
public sealed class WindowPlacementBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    public void Dispose()
    {
        _console.Dispose();
        _boot.Dispose();
    }

    public static readonly TheoryData<int, int, string> Windows = Rows();

    private static TheoryData<int, int, string> Rows()
    {
        var rows = new TheoryData<int, int, string>();
        // Full-window views (the home, the lottery, the world map) keep their buttons at the window's corners.
        string[] commands = ["ShowGangScreen", "OpenProfile", "OpenSettings", "OpenFurniture 1", "OpenZorodeWindow", "OpenShop"];
        foreach (var (w, h) in new[] { (540, 960), (1280, 720) })
            foreach (var command in commands) rows.Add(w, h, command);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_close_button_sits_at_its_panels_top_right_corner_inside_the_window(int width, int height, string command)
    {
        Boot(width, height);
        // The card window opens on the leader's own card.
        var line = command == "OpenZorodeWindow" ? $"{command} {(global::ZorodeCards.Implementations.ZorodesStorage.Instance!.ZorodeCards[0].ID)}" : command;
        Assert.Equal(ConsoleStatus.Ok, _console.Execute(line).Status);
        _boot.Frames(90);

        var (close, panelRoot) = CloseAndPanel();
        Assert.True(close.gameObject.activeInHierarchy, $"{command}: the close button shows");
        var button = ScreenRects.Of(close);
        ScreenRects.AssertInsideWindow($"{command}: the close button", button);
        var panel = PanelBox(panelRoot, close.transform) ?? throw new Xunit.Sdk.XunitException($"{command}: nothing drawn beside the close button");

        // Its centre on the panel or just off its edge, and in the panel's top-right quarter.
        var reach = 0.5f * MathF.Max(button.width, button.height);
        var c = button.center;
        Assert.True(c.X >= panel.center.X && c.X <= panel.xMax + reach && c.Y >= panel.center.Y && c.Y <= panel.yMax + reach,
            $"{command}: the close button at {button} is not at the top-right corner of its panel at {panel}");
    }

    private void Boot(int width, int height)
    {
        Screen.SetSize(width, height);
        _boot.GiveConsent();
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("ChooseCharacter 0").Status);
        _boot.Frames(30);
        for (var i = 0; i < 20 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            _console.Execute("DialogueSkip");
            _boot.Frames(20);
        }
    }

    /// <summary>The close button of the window on top and the root of what the window draws.</summary>
    private static (Component Close, Transform Panel) CloseAndPanel()
    {
        var top = UIStack.Topmost();
        if (top is UIScreen { backButton: { } back, contentRootT: { } content }) return (back, content);
        if (EngineObject.FindObjectOfType<global::Shop.Views.ShopScreenView>() is { closeButton: { } shop } view && shop.gameObject.activeInHierarchy)
            return (shop, view.transform);
        throw new Xunit.Sdk.XunitException($"no close button found on the window on top ({top})");
    }

    /// <summary>
    /// The box around what the window draws, leaving out the close button and full-window backdrops, which belong to
    /// no panel.
    /// </summary>
    private static Rect? PanelBox(Transform root, Transform close)
    {
        Rect? box = null;
        foreach (var graphic in root.GetComponentsInChildren<Graphic>())
        {
            if (!graphic.enabled || !graphic.gameObject.activeInHierarchy || graphic.transform.IsChildOf(close)) continue;
            var r = ScreenRects.Of(graphic);
            if (r.width >= 0.95f * Screen.width && r.height >= 0.95f * Screen.height) continue;
            box = box is { } b ? Rect.MinMaxRect(MathF.Min(b.xMin, r.xMin), MathF.Min(b.yMin, r.yMin), MathF.Max(b.xMax, r.xMax), MathF.Max(b.yMax, r.yMax)) : r;
        }
        return box;
    }
}
