namespace MapVisual.Data;

/// <summary>
/// The code-drawn fight-location backgrounds. Their recipes become catalogue pictures at start, but each stays
/// unloadable until its district's group has been downloaded.
/// </summary>
public sealed class FightLocationArt
{
    public const string FileName = "FightLocationArt.json";

    public static void Register() => AuthoredBundleFile.Load<FightLocationArt>(FileName);
}
