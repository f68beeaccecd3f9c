namespace ModalPopup.Implementations.Views;

/// <summary>The bonus and boost lines of a Pass Plus card, each shown only when it gives something.</summary>
public static class PassPlusLines
{
    public static void Apply(Text? bonusLabel, Text? boostLabel, int bonus, int boostPercent, string bonusFormat, string boostFormat)
    {
        Line(bonusLabel, bonus, bonusFormat);
        Line(boostLabel, boostPercent, boostFormat);
    }

    private static void Line(Text? label, int value, string format)
    {
        if (label is null) return;
        label.gameObject.SetActive(value > 0);
        if (value > 0) label.text = (format ?? "{0}").Replace("{0}", value.ToString(CultureInfo.InvariantCulture));
    }
}
