/// <summary>The back key of a view that closes by a button: presses the first of its buttons the player could press now.</summary>
public sealed class BackKeyButtons : IBackKeyHandler
{
    private readonly Func<IEnumerable<Component?>> _buttons;

    /// <param name="buttons">Read at each press, as views rebind or rebuild their buttons.</param>
    public BackKeyButtons(Func<IEnumerable<Component?>> buttons) => _buttons = buttons;

    public bool OnBackKey()
    {
        foreach (var button in _buttons())
            if (Press(button)) return true;
        return false;
    }

    /// <summary>Presses <paramref name="button"/> as a tap would, when it is up and interactable; false otherwise.</summary>
    public static bool Press(Component? button)
    {
        if (!button.IsAlive() || !button!.gameObject.activeInHierarchy) return false;
        switch (button)
        {
            case ObservedButton { Button: { interactable: true } } observed:
                observed.Click();
                return true;
            case MButton_Click { interactable: true } click:
                click.OnPointerClick(new PointerEventData(null));
                return true;
            case Button { interactable: true } plain:
                plain.onClick.Invoke();
                return true;
            default:
                return false;
        }
    }
}
