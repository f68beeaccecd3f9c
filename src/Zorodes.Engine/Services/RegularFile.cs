namespace Zorodes.Engine;

/// <summary>Saves and caches are read only from plain files: a pipe or device in their place would block or never end.</summary>
public static class RegularFile
{
    /// <summary>True for a plain file (through links); false for a pipe, device, socket, folder or nothing.</summary>
    public static bool IsRegular(string path)
    {
        if (!File.Exists(path)) return false;
        if (!PosixFiles.Available) return true;
        return PosixFiles.IsRegular(path) ?? true;
    }
}
