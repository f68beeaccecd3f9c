using System.Text;
using System.Text.RegularExpressions;
using EngineColor = Zorodes.Engine.Rendering.Color;

/// <summary>
/// The texts the screens show for numbers, currencies, times and sizes, and the rich-text sprite tags of currency
/// and stat icons. Digits are invariant except in data sizes, which follow the player's culture.
/// </summary>
public static class MFormat
{
    public const string ThousandsKey = "Main/thousands_short";
    public const string MillionsKey = "Main/millions_short";
    public const string BillionsKey = "Main/billions_short";
    public const string TrillionsKey = "Main/trillions_short";
    public const string MainCurrencyNameKey = "Main/currency.name.";
    public const string FormPostfix = ".form_0";

    private const string LightSuffix = "_Light";
    private const string TintAttribute = "tint=1";
    private const int ShortMaxLength = 7;

    public static readonly string[] SizeSuffixes = ["bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    // One builder per thread for every countdown, so a ticking timer doesn't allocate one per frame.
    [ThreadStatic] private static StringBuilder? _sb;
    private static StringBuilder sb => _sb ??= new StringBuilder(16);

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    private static readonly char[] EscapedFilterChars = ['\\', '+', '?', '|', '{', '[', '(', ')', '^', '$', '.', '#'];

    public static string RichTextIcon(string iconStr, bool tint) => "<sprite name=\"" + iconStr + "\" " + Attr(tint) + ">";

    public static string GoodsIcon(int iconID, bool tint) => string.Format(Inv, "<sprite name=\"Good_{0}\" {1}>", iconID, Attr(tint));

    /// <summary>The sprite tag of a reward: goods by their icon number, tinted when asked; every other kind by its name, untinted.</summary>
    public static string GetRewardIcon(ItemVisuals.Data.RewardInfoData reward, bool tint) =>
        reward.type == EItemType.Goods ? GoodsIcon(reward.GetGoodIconID(), tint) : RichTextIcon(reward.type.ToString(), false);

    /// <summary>The sprite tag of a reward record; never tinted.</summary>
    public static string GetRewardIcon(Rewards.Data.RewardContainer reward, bool tint) =>
        GetRewardIcon(new ItemVisuals.Data.RewardInfoData { type = reward.ItemType, item = reward.Id, value = reward.CountMin }, false);

    public static string CurrencyIcon(EItemType type, bool dark, bool tint) =>
        string.Format(Inv, "<sprite name=\"{0}{1}\" {2}>", type.ToString(), Variant(dark), Attr(tint));

    public static string Icon(IconType type, bool tint, bool dark) =>
        string.Format(Inv, "<sprite name=\"{0}{1}\" {2}>", type.ToString(), Variant(dark), Attr(tint));

    public static string CurrencyWithIcon(Currency currency, bool dark = false, bool tint = false, bool shortThousands = false) =>
        string.Format(Inv, "<sprite name=\"{0}{1}\" {2}> {3}",
            currency.type.ToString(), Variant(dark), Attr(tint), SplitThousands(currency.amount, shortThousands));

    public static string Currency(Currency currency) => SplitThousands(currency.amount, true);

    /// <summary>What a product costs as a label: the ad sign, the store's own price text, or the currency amount.</summary>
    public static string ProductPrice(Shop.Data.ShopData product) => product.PriceCurrency switch
    {
        EItemType.Ads => RichTextIcon("Arrow_White", false) + (Monetization.Implementations.MonetizationLocalizationProvider.Instance?.CurrencyNameAdsLocalized ?? ""),
        EItemType.IAP or EItemType.Subscription => IAP.Implementations.IAPController.Instance?.GetLocalizedPrice(product) ?? "",
        _ => CurrencyWithIcon(new Currency(product.PriceCurrency, product.PriceQuantity)),
    };

    /// <summary>Icon and amount of every non-zero currency, in the container's order, joined by single blanks.</summary>
    public static string CurrencyContainer(global::CurrencyContainer currency, bool dark, bool tint, bool shortThousands)
    {
        var text = new StringBuilder();
        foreach (var c in currency.dict.Values)
        {
            if (c.amount == 0) continue;
            if (text.Length > 0) text.Append(' ');
            text.Append(CurrencyWithIcon(c, dark, tint, shortThousands));
        }
        return text.ToString();
    }

    public static string CurrencyName(EItemType type, ECurrencyNameFormat format)
    {
        var key = MainCurrencyNameKey + type.ToString().ToLowerInvariant();
        if (format == ECurrencyNameFormat.NotEnough) key += FormPostfix;
        return Localize(key);
    }

    /// <summary>
    /// A localised format filled in, or the format itself when a translation broke its placeholders: the text is
    /// authored, so a bad one is logged under its owner and never throws.
    /// </summary>
    public static string SafeFormat(string owner, string format, params object?[] args)
    {
        try
        {
            return string.Format(Inv, format, args);
        }
        catch (FormatException)
        {
            Zorodes.Engine.Log.Warning($"[{owner}] Bad text format '{format}'");
            return format;
        }
    }

    public static string Quantity(int quantity) => "x" + quantity.ToString(Inv);

    public static string Level(int level) => level.ToString(Inv);

    public static string Energy(int amount) => "<sprite name=\"Energy\"> " + amount.ToString(Inv);

    public static string Power(int amount, bool tint, bool dark) => Icon(IconType.Power, tint, dark) + " " + amount.ToString(Inv);

    public static string Authority(int amount, bool tint) => Icon(IconType.Authority, tint, dark: true) + amount.ToString(Inv);

    /// <summary>The authority sprite drawn in a colour; a fully clear colour leaves the colour out.</summary>
    public static string Authority(EngineColor color)
    {
        var v = new Vector4(color.r, color.g, color.b, color.a);
        var colorPart = v.LengthSquared() < 1e-10f ? "" : " color=#" + VornExtensions.ToHexRGB(color);
        return "<sprite name=\"Authority\"" + colorPart + ">";
    }

    public static string HealthBar(int current, int max) =>
        Icon(IconType.Health, tint: false, dark: true) + current.ToString(Inv) + " / " + max.ToString(Inv);

    /// <summary>The localized name of the tile kind given by the id's first letter.</summary>
    public static string TileNameLocalized(string tileID)
    {
        if (string.IsNullOrEmpty(tileID))
        {
            Log.Warning("[MFormat] TileNameLocalized got an empty tile id");
            return Localize("Main/");
        }
        var part = tileID[0] switch
        {
            'B' => "business.name." + tileID,
            'C' => "chance.name",
            'F' => "fight.name",
            'G' => "granny.name",
            'J' => "jail.name",
            'S' => "warehouse.name." + tileID,
            'T' => "tochka.name." + tileID,
            'X' => "home",
            _ => "",
        };
        return Localize("Main/" + part);
    }

    /// <summary>
    /// Short notation for amounts of 1000 and more: at most seven characters with a localized magnitude suffix
    /// ("1.5 K"); with <paramref name="shortThousands"/> off, thousands keep their full digits.
    /// </summary>
    public static string SplitThousands(long value, bool shortThousands = true)
    {
        var negative = value < 0;
        // Unsigned so the smallest long still has a magnitude.
        var mag = negative ? (ulong)(-(value + 1)) + 1UL : (ulong)value;
        var sign = negative ? "-" : "";

        var thousands = Localize(ThousandsKey);
        var millions = Localize(MillionsKey);
        var billions = Localize(BillionsKey);
        var trillions = Localize(TrillionsKey);

        if (mag < 1000UL) return sign + mag.ToString(Inv);

        var t = Format(mag / 1e3, thousands, ShortMaxLength, sign);
        if (t is not null) return shortThousands ? t : value.ToString(Inv);

        return Format(mag / 1e6, millions, ShortMaxLength, sign)
            ?? Format(mag / 1e9, billions, ShortMaxLength, sign)
            ?? Format(mag / 1e12, trillions, ShortMaxLength, sign)
            ?? sign + ((double)mag).ToString("0.##E0", Inv);
    }

    /// <summary>One try of the short notation at one magnitude; null when it doesn't fit.</summary>
    public static string? Format(double num, string suffix, int maxLen, string sign)
    {
        if (num >= 1000) return null;
        var digits = num.ToString(num < 100 ? "0.#" : "0", Inv);
        var text = sign + digits + " " + suffix;
        if (text.Length > maxLen && digits.Contains('.', StringComparison.Ordinal))
            text = sign + Math.Truncate(num).ToString("0", Inv) + " " + suffix;
        return text.Length > maxLen ? null : text;
    }

    /// <summary>Countdown text: "h:mm:ss" from an hour, "mm:ss" from a minute, "0:ss" below.</summary>
    public static string Time(int seconds)
    {
        if (seconds < 0) seconds = 0;
        var h = seconds / 3600;
        var m = seconds % 3600 / 60;
        var s = seconds % 60;
        sb.Clear();
        if (h > 0)
        {
            sb.Append(h).Append(':');
            AppendTwoDigits(m);
        }
        else if (m > 0) AppendTwoDigits(m);
        else sb.Append('0');
        sb.Append(':');
        AppendTwoDigits(s);
        return sb.ToString();
    }

    /// <summary>A data size in the largest 1024-based unit that keeps the number below 1000, in the player's culture.</summary>
    public static string SizeSuffix(long value, int decimalPlaces)
    {
        if (decimalPlaces < 0)
        {
            Log.Error("ArgumentOutOfRangeException(decimalPlaces");
            return "";
        }
        if (value < 0) return "-" + SizeOf(-(decimal)value, decimalPlaces);
        return SizeOf(value, decimalPlaces);
    }

    /// <summary>The start amounts, each followed by its new amount in green or red where it changed.</summary>
    public static string CurrencyContainerNext(global::CurrencyContainer start, global::CurrencyContainer end, bool shortThousands) =>
        BeforeAfter(start, end, shortThousands, difference: false);

    /// <summary>The start amounts, each followed by its change in green or red where it changed.</summary>
    public static string CurrencyContainerDiff(global::CurrencyContainer start, global::CurrencyContainer end, bool shortThousands) =>
        BeforeAfter(start, end, shortThousands, difference: true);

    /// <summary>A pattern for an id filter in which "*" is the only wildcard and everything else matches itself.</summary>
    public static Regex FilterToRegex(string filter)
    {
        var pattern = filter;
        // The backslash goes first so the escapes added after it are not doubled.
        foreach (var c in EscapedFilterChars)
            pattern = pattern.Replace(c.ToString(), "\\" + c, StringComparison.Ordinal);
        pattern = pattern.Replace("*", ".*", StringComparison.Ordinal);
        return new Regex(string.Format(Inv, "^{0}$", pattern));
    }

    public static string Reverse(string s)
    {
        var chars = s.ToCharArray();
        Array.Reverse(chars);
        return new string(chars);
    }

    private static string BeforeAfter(global::CurrencyContainer start, global::CurrencyContainer end, bool shortThousands, bool difference)
    {
        var text = new StringBuilder();
        foreach (var c in end.dict.Values)
        {
            if (c.amount == 0) continue;
            var s = start.Get(c.type).amount;
            var e = c.amount;
            text.Append("<sprite name=\"").Append(c.type.ToString()).Append("\">").Append(SplitThousands(s, shortThousands));
            if (e == s) continue;

            var up = e > s;
            var color = up ? VornDB.TEXT_GREEN : VornDB.TEXT_RED;
            var prefix = up ? "<sprite name=\"Arrow_Green\" color=#" + VornExtensions.ToHexRGB(color) + ">" : "";
            var number = difference ? SplitThousands((long)e - s) : SplitThousands(e);
            text.Append((prefix + number).Color(color));
        }
        return text.ToString();
    }

    private static string SizeOf(decimal value, int decimalPlaces)
    {
        var format = "{0:n" + decimalPlaces.ToString(Inv) + "}";
        if (value == 0) return string.Format(CultureInfo.CurrentCulture, format + " bytes", 0);

        var mag = (int)Math.Log((double)value, 1024);
        var adjusted = value / Pow1024(mag);
        if (Math.Round(adjusted, Math.Min(decimalPlaces, 28)) >= 1000)
        {
            mag++;
            adjusted /= 1024;
        }
        return string.Format(CultureInfo.CurrentCulture, format + " {1}", adjusted, SizeSuffixes[mag]);
    }

    private static decimal Pow1024(int power)
    {
        var result = 1m;
        for (var i = 0; i < power; i++) result *= 1024;
        return result;
    }

    private static void AppendTwoDigits(int v) => sb.Append((char)('0' + v / 10)).Append((char)('0' + v % 10));

    private static string Attr(bool tint) => tint ? TintAttribute : "";

    private static string Variant(bool dark) => dark ? "" : LightSuffix;

    private static string Localize(string key) => LocalizationProvider.Instance?.Get(key) ?? "#" + key + "#";
}
