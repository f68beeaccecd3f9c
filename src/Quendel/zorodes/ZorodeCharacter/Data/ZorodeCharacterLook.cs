using ZorodeSkins.Data;
using ZorodeTemplates.Data;
using Zorodes.Engine.Rendering;

namespace ZorodeCharacter.Data;

/// <summary>What a primitive character is built in: the class gives the build and trousers, the rarity the jacket.</summary>
public sealed record ZorodeCharacterLook
{
    public static readonly Color SkinTone = Color.FromHex("#F2C29B");

    public EZorodeClass zorodeClass = EZorodeClass.Fighter;
    public Color jacket = Color.FromHex("#2A3147");
    public Color cap = Color.FromHex("#F9C83C");
    public Color trousers = Color.FromHex("#3A4363");
    public bool hasCap = true;

    /// <summary>Rats are small and quick to reach, tough guys big with a long reach.</summary>
    public float BodyScale => zorodeClass switch
    {
        EZorodeClass.Rat => 0.85f,
        EZorodeClass.Toughguy => 1.2f,
        _ => 1f,
    };

    public static Color ClassColor(EZorodeClass zorodeClass) => zorodeClass switch
    {
        EZorodeClass.Rat => Color.FromHex("#7D7268"),
        EZorodeClass.Toughguy => Color.FromHex("#263238"),
        _ => Color.FromHex("#8E2F2A"),
    };

    public static ZorodeCharacterLook ForTemplate(ZorodeInfoData? info, Color rarityColor) => new()
    {
        zorodeClass = info?.zorodeClass ?? EZorodeClass.Fighter,
        jacket = rarityColor,
        trousers = ClassColor(info?.zorodeClass ?? EZorodeClass.Fighter),
        hasCap = info?.Rarity is ERarity.Legendary or ERarity.Boss,
        cap = rarityColor,
    };

    public static ZorodeCharacterLook ForSkin(ZorodeSO skin) => new()
    {
        jacket = skin.JacketColor,
        cap = skin.CapColor,
    };
}
