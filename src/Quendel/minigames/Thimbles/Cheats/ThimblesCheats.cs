namespace Thimbles_MiniGame.Cheats;

/// <summary>Tester shortcuts for the taps of a thimbles game: the centred currency, the arrows, the odds, a stake button, a thimble.</summary>
public sealed class ThimblesCheats
{
    private readonly Lazy<ThimbleBidGameChoiseView>? _choice;
    private readonly IThimblesGameView? _bidTable;
    private readonly INoBidGameView? _freeTable;

    public ThimblesCheats([InjectOptional] Lazy<ThimbleBidGameChoiseView>? choice = null, [InjectOptional] IThimblesGameView? bidTable = null,
        [InjectOptional] INoBidGameView? freeTable = null)
    {
        _choice = choice;
        _bidTable = bidTable;
        _freeTable = freeTable;
    }

    /// <summary>Taps the currency in the middle of the carousel.</summary>
    public void Cmd_ThimblesCurrency()
    {
        var slider = _choice?.Value._bidTypeRoot;
        if (slider is null || !slider.gameObject.activeInHierarchy || slider._availableBids.Count == 0)
            throw new ConsoleRefusedException("no currency choice is open");
        Press(slider._availableBids[slider.currentIndex].Button, "the centred currency");
    }

    /// <summary>Turns the carousel one step: "right" brings in the previous currency, anything else the next one.</summary>
    public void Cmd_ThimblesSwap(string direction)
    {
        var slider = _choice?.Value._bidTypeRoot;
        if (slider is null || !slider.gameObject.activeInHierarchy) throw new ConsoleRefusedException("no currency choice is open");
        Press(direction.Equals("right", StringComparison.OrdinalIgnoreCase) ? slider.rightButton : slider.leftButton, "the arrow");
    }

    /// <summary>Taps stake button <paramref name="index"/> (0 = small).</summary>
    public void Cmd_ThimblesStake([ConsoleRange(0, CheatLimits.MaxIndex)] int index)
    {
        var choice = _choice?.Value;
        if (choice?._bidSizeRoot is not { } root || !root.gameObject.activeInHierarchy) throw new ConsoleRefusedException("no stake choice is open");
        if (index < 0 || index >= choice._bidSizeButtons.Count) throw new ConsoleRefusedException($"there are {choice._bidSizeButtons.Count} stake buttons, not {index + 1}");
        Press(choice._bidSizeButtons[index].Button, "that stake");
    }

    /// <summary>Taps the odds button of the bid choice, which opens or closes the odds panel.</summary>
    public void Cmd_ThimblesChances()
    {
        var chances = _choice?.Value._chances;
        if (chances?.Button is not { } button || !button.gameObject.activeInHierarchy) throw new ConsoleRefusedException("the odds button is not shown");
        chances.Toggle();
    }

    /// <summary>Taps thimble <paramref name="number"/> (0 to 2) of the table in play.</summary>
    public void Cmd_ThimblesPick([ConsoleRange(0, CheatLimits.MaxIndex)] int number)
    {
        var thimbles = (_bidTable as ThimbleGameView3D)?._thimbleViews.FirstOrDefault()?.isActiveAndEnabled == true
            ? ((ThimbleGameView3D)_bidTable!)._thimbleViews
            : (_freeTable as ThimbleNoBidView3D)?._thimbleViews;
        if (thimbles is null || thimbles.Count == 0 || !thimbles[0].isActiveAndEnabled) throw new ConsoleRefusedException("no thimbles table is open");
        if (number < 0 || number >= thimbles.Count) throw new ConsoleRefusedException($"the thimbles are numbered 0 to {thimbles.Count - 1}");
        thimbles[number].TesterTap();
    }

    private static void Press(Button? button, string what)
    {
        if (button is null || !button.gameObject.activeInHierarchy || !button.IsInteractable()) throw new ConsoleRefusedException($"{what} cannot be pressed now");
        button.onClick.Invoke();
    }
}
