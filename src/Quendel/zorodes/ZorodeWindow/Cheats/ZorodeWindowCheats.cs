namespace ZorodeWindow.Cheats;

/// <summary>Console commands that open the zorode window for an owned card and press its buttons, for checks without tapping.</summary>
public sealed class ZorodeWindowCheats
{
    private readonly ZorodeWindow.Implementations.ZorodeWindowController _controller;

    public ZorodeWindowCheats(ZorodeWindow.Implementations.ZorodeWindowController controller) => _controller = controller;

    public void Cmd_OpenZorodeWindow([ConsoleRange(-1, CheatLimits.MaxIndex)] int id)
    {
        var window = Window();
        if (ZorodeCards.Implementations.ZorodesStorage.Instance?.GetZorodeCard(id) is null)
            throw new ConsoleRefusedException($"card {id} is not owned");
        var data = new ZorodeWindowData { zorodeID = id, startPosition = new Vector2(Screen.width / 2f, Screen.height / 2f) };
        if (!window.rootIsActive)
        {
            window.Open(data);
            return;
        }
        // An open window only takes the record; it shows the new card as after a reload of the cards.
        window.data = data;
        window.OnShow();
    }

    public void Cmd_ZorodeWindowUpgrade()
    {
        var window = Shown();
        if (window.UpgradeRefusal() is { } refusal) throw new ConsoleRefusedException(refusal);
        var card = window._zorodeCard!;
        var level = card.level;
        window.Upgrade();
        // The window answered with its not-enough offer.
        if (card.level == level) throw new ConsoleRefusedException($"not enough seeds for level {level + 1} of card {card.ID}");
    }

    public void Cmd_ZorodeWindowMerge()
    {
        var window = Shown();
        if (window.MergeRefusal() is { } refusal) throw new ConsoleRefusedException(refusal);
        window.Merge();
    }

    private ZorodeWindowView Window() =>
        (_controller.EnsureAttached() ? _controller.Window : null) as ZorodeWindowView ?? throw new ConsoleRefusedException("the zorode window is not built yet");

    private ZorodeWindowView Shown()
    {
        var window = Window();
        if (!window.rootIsActive || window._zorodeCard is null) throw new ConsoleRefusedException("the zorode window is not open; use OpenZorodeWindow first");
        return window;
    }
}
