namespace Zorodes.Engine.UI;

public partial class InputField
{
    /// <summary>Which characters the field accepts and how it shows them.</summary>
    public enum ContentType
    {
        /// <summary>Anything but line breaks on a single line.</summary>
        Standard = 0,

        /// <summary>Digits, with a minus sign in front.</summary>
        IntegerNumber = 1,

        /// <summary>Digits, one decimal point, and a minus sign in front.</summary>
        DecimalNumber = 2,

        /// <summary>Letters and digits only.</summary>
        Alphanumeric = 3,

        /// <summary>Anything, shown as asterisks.</summary>
        Password = 4,

        /// <summary>Digits only, shown as asterisks.</summary>
        Pin = 5,
    }
}
