/// <summary>Catalogue ids of the database icons that code asks for by name; the database draws them.</summary>
public static class GameIconIds
{
    public const string Kiosk = "icons/buildings/kiosk";
    public const string Business = "icons/buildings/business";
    public const string Warehouse = "icons/buildings/warehouse";
    public const string Dice = "icons/dice";
    public const string NotEnough = "icons/popups/not_enough";
    public const string Info = "icons/popups/info";
}
