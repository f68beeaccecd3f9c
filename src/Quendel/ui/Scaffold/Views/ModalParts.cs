namespace Scaffold.Views;

/// <summary>What every modal layout does with its parts: texts that hide while empty, labels, and the buttons of its mode.</summary>
public static class ModalParts
{
    /// <summary>Puts <paramref name="value"/> on <paramref name="target"/>, which shows only while there is a text.</summary>
    public static void SetText(Text? target, string? value)
    {
        if (target is null) return;
        target.text = value ?? "";
        target.gameObject.SetActive(!string.IsNullOrEmpty(value));
    }

    /// <summary>A button's label; an empty text keeps the one it was built with.</summary>
    public static void SetLabel(Text? target, string? value)
    {
        if (target is not null && !string.IsNullOrEmpty(value)) target.text = value;
    }

    /// <summary>Ok and cancel for a choice, confirm alone otherwise; false, logged, for a mode no layout has.</summary>
    public static bool ShowButtons(EModalViewMode mode, ObservedButton? ok, ObservedButton? cancel, ObservedButton? confirm)
    {
        bool choice;
        switch (mode)
        {
            case EModalViewMode.HaveChoiceMode: choice = true; break;
            case EModalViewMode.OnlyConfirmMode: choice = false; break;
            default:
                Log.Error(string.Format("ArgumentOutOfRangeException({0}, {1})", "mode", mode));
                return false;
        }
        ok?.gameObject.SetActive(choice);
        cancel?.gameObject.SetActive(choice);
        confirm?.gameObject.SetActive(!choice);
        return true;
    }
}
