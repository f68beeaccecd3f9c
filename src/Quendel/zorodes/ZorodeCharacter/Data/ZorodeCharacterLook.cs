namespace ZorodeCharacter.Data;

/// <summary>
/// What a character is assembled from: one variant of each of its six body parts and the colours they are
/// painted in. The class gives the build; a skin names its parts, and a template without one wears its class's
/// and rarity's parts.
/// </summary>
public sealed record ZorodeCharacterLook
{
    public static readonly Color SkinTone = Color.FromHex("#F2C29B");
    public static readonly Color DefaultHair = Color.FromHex("#3B2A20");
    public static readonly Color DefaultShoes = Color.FromHex("#1B2030");

    public EZorodeClass zorodeClass = EZorodeClass.Fighter;
    public string head = "round_cap";
    public string hands = "bare";
    public string torso = "jacket";
    public string pants = "jeans";
    public string legs = "long";
    public string shoes = "sneakers";

    /// <summary>Torso colour.</summary>
    public Color jacket = Color.FromHex("#2A3147");

    /// <summary>Headwear and gloves colour.</summary>
    public Color cap = Color.FromHex("#F9C83C");

    public Color trousers = Color.FromHex("#3A4363");
    public Color shoesColor = DefaultShoes;
    public Color skin = SkinTone;
    public Color hair = DefaultHair;

    /// <summary>Rats are small and quick to reach, tough guys big with a long reach.</summary>
    public float BodyScale => zorodeClass switch
    {
        EZorodeClass.Rat => 0.85f,
        EZorodeClass.Toughguy => 1.2f,
        _ => 1f,
    };

    public string Part(ZorodeBodypartType type) => type switch
    {
        ZorodeBodypartType.Head => head,
        ZorodeBodypartType.Hands => hands,
        ZorodeBodypartType.Torso => torso,
        ZorodeBodypartType.Pants => pants,
        ZorodeBodypartType.Legs => legs,
        ZorodeBodypartType.Shoes => shoes,
        _ => "",
    };

    /// <summary>The colour a part is painted in.</summary>
    public Color Material(ZorodeBodypartType type) => type switch
    {
        ZorodeBodypartType.Head or ZorodeBodypartType.Hands => cap,
        ZorodeBodypartType.Torso => jacket,
        ZorodeBodypartType.Shoes => shoesColor,
        _ => trousers,
    };

    public static Color ClassColor(EZorodeClass zorodeClass) => zorodeClass switch
    {
        EZorodeClass.Rat => Color.FromHex("#7D7268"),
        EZorodeClass.Toughguy => Color.FromHex("#263238"),
        _ => Color.FromHex("#8E2F2A"),
    };

    /// <summary>A template's own parts when no skin names them: the face and build by class, the outfit by rarity.</summary>
    public static ZorodeCharacterLook ForTemplate(ZorodeInfoData? info, Color rarityColor)
    {
        var zorodeClass = info?.zorodeClass ?? EZorodeClass.Fighter;
        var rarity = info?.Rarity ?? ERarity.Common;
        var face = zorodeClass switch { EZorodeClass.Rat => "long", EZorodeClass.Toughguy => "square", _ => "round" };
        var top = rarity switch
        {
            ERarity.Rare => "bandana",
            ERarity.Epic => "hood",
            ERarity.Legendary => "cap",
            ERarity.Boss => "mohawk",
            _ => "hair",
        };
        return new ZorodeCharacterLook
        {
            zorodeClass = zorodeClass,
            head = face + "_" + top,
            torso = zorodeClass switch { EZorodeClass.Rat => "tracksuit", EZorodeClass.Toughguy => rarity >= ERarity.Legendary ? "coat" : "vest", _ => "hoodie" },
            hands = zorodeClass switch { EZorodeClass.Rat => "bare", EZorodeClass.Toughguy => "knuckles", _ => "wraps" },
            pants = zorodeClass switch { EZorodeClass.Rat => "trackpants", EZorodeClass.Toughguy => "cargo", _ => "jeans" },
            legs = "long",
            shoes = zorodeClass == EZorodeClass.Toughguy ? "boots" : "sneakers",
            jacket = rarityColor,
            trousers = ClassColor(zorodeClass),
            cap = rarityColor,
        };
    }

    /// <summary>The skin's parts and colours over <paramref name="template"/>: what the skin leaves empty the template keeps.</summary>
    public static ZorodeCharacterLook ForSkin(ZorodeSO skin, ZorodeCharacterLook? template = null)
    {
        var look = template ?? new ZorodeCharacterLook();
        return look with
        {
            jacket = skin.JacketColor,
            head = Or(skin.head, look.head),
            hands = Or(skin.hands, look.hands),
            torso = Or(skin.torso, look.torso),
            pants = Or(skin.pants, look.pants),
            legs = Or(skin.legs, look.legs),
            shoes = Or(skin.shoes, look.shoes),
            cap = skin.CapColor,
            trousers = Hex(skin.pantsColor, look.trousers),
            shoesColor = Hex(skin.shoesColor, look.shoesColor),
            skin = Hex(skin.skinColor, look.skin),
            hair = Hex(skin.hairColor, look.hair),
        };
    }

    private static Color Hex(string? value, Color fallback) => string.IsNullOrEmpty(value) ? fallback : Color.FromHex(value, fallback);

    private static string Or(string? value, string fallback) => string.IsNullOrEmpty(value) ? fallback : value;
}
