/*
 * Holds the update message's text key and the store pages; changing PackageId changes the Google
 * Play and RuStore pages, but not the App Store one.
 */
namespace HardUpdate.Data;

/// <summary>Where each store shows this game's page.</summary>
public static class HardUpdateLinks
{
    public const string PackageId = "com.vorn.quendel";
    public const string UpdateTextKey = "Main/hard_update_text";
    public const string GooglePlayPage = "https://play.google.com/store/apps/details?id=" + PackageId;
    public const string AppStorePage = "https://apps.apple.com/app/id1600000000";
    public const string RuStorePage = "https://www.rustore.ru/catalog/app/" + PackageId;
}
