namespace Scaffold.Views;

/// <summary>
/// The one view of its kind in a game: made on first use, made again once destroyed, and forgotten when the game
/// resets, so a fresh game builds its own.
/// </summary>
public sealed class ViewOfGame<T> where T : EngineObject
{
    private readonly ContextLocal<T?> _view = new();
    private readonly Func<T> _create;

    public ViewOfGame(Func<T> create)
    {
        _create = create;
        PlayerLoop.Resetting += () => _view.Value = null;
    }

    public T Value
    {
        get
        {
            if (_view.Value is { } view && view.IsAlive()) return view;
            return _view.Value = _create();
        }
    }
}
