/*
 * Backs up and restores the game under a name typed in the console, either as a whole-save
 * document or as the old save file. Each command passes its alias through Controller, which
 * refuses a bad name or an unbound storage by throwing before any transfer starts. The storage
 * then works asynchronously, and the outcome reaches the log later through the callback.
 */
using System.ComponentModel;

namespace CloudStorage.Cheats;

/// <summary>Console commands that copy whole saves to and from the cloud under an alias.</summary>
public sealed class CloudStorageCheats
{
    [Description("Сохранить игру в облако")]
    public void Cmd_save(string alias) => Controller(alias).SaveData(alias, (ok, message) =>
    {
        // A success carries a null message, so the line ends after the dot; only a failure brings
        // text.
        if (ok) Log.Info("Successfully saved " + alias + ". " + message);
        else Log.Error("Failed to save " + alias + ": " + message);
    });

    [Description("Загрузить игру из облака")]
    public void Cmd_load(string alias) => Controller(alias).LoadData(alias, (ok, message) =>
    {
        if (ok) Log.Info("Successfully loaded " + alias + ". " + message);
        else Log.Error("Failed to load " + alias + ": " + message);
    });

    [Description("Отправить легаси сохранение в облако")]
    public void Cmd_saveold(string alias) => Controller(alias).SaveLegacyData(alias, (ok, message) =>
    {
        if (ok) Log.Info("Successfully saved legacy " + alias + ". " + message);
        else Log.Error("Failed to save legacy " + alias + ": " + message);
    });

    [Description("Загрузить легаси сохранение из облака")]
    public void Cmd_loadold(string alias) => Controller(alias).LoadLegacyData(alias, (ok, message) =>
    {
        if (ok) Log.Info("Successfully loaded " + alias + ". " + message);
        else Log.Error("Failed to load " + alias + ": " + message);
    });

    // The alias names a folder in the file store: only plain names, never a path.
    private static FirebaseCloudStorageController Controller(string alias)
    {
        // Blank names and control characters are refused too; "a/b" or ".." would move the file
        // out of its own folder under saves/, while "before-boss" passes.
        if (string.IsNullOrWhiteSpace(alias) || alias.Contains('/') || alias.Contains('\\') || alias.Contains("..") || alias.Any(char.IsControl))
            throw new ConsoleRefusedException("the alias must be a plain name");
        return FirebaseCloudStorageController.Instance ?? throw new ConsoleRefusedException("the cloud storage is not bound");
    }
}
