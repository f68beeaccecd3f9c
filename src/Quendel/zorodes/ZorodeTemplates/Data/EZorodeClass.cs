namespace ZorodeTemplates.Data;

/// <summary>A zorode's fighting class; tables name it.</summary>
public enum EZorodeClass
{
    Rat = 0,
    Fighter = 1,
    Toughguy = 2,
}
