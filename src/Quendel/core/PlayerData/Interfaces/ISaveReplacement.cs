namespace PlayerData.Interfaces;

/// <summary>Replaces the local saves with ones from elsewhere (a cloud document, an old save) without ever losing them.</summary>
public interface ISaveReplacement
{
    /// <summary>After the replaced saves were read again as a start reads them; checks that run after the load listen here.</summary>
    event Action? OnSavesReplaced;

    /// <summary>
    /// Copies the save folder to a dated sibling, runs <paramref name="replace"/>, then loads every model again.
    /// False, with nothing replaced, when the copy could not be made; a replacement that throws puts the copy back.
    /// </summary>
    bool Replace(string source, Action replace);
}
