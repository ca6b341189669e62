using System.Security.Cryptography;

namespace Varnok.Engine;

/// <summary>
/// Keeps account of the files that the game writes beside its save. The data folder may be any folder, shared with files that
/// are none of the game's business, so a wipe deletes only what is on this account and still is as the game wrote it.
/// </summary>
public static class DataFiles
{
    const string AccountKey = "Engine.DataFiles";

    /// <summary>The digest of each file, by its path from the data folder.</summary>
    static Dictionary<string, string> Account => Stores.SaveFile.Get<Dictionary<string, string>>(AccountKey, []);

    /// <summary>Puts a file that has just been written on the account.</summary>
    public static void Note(string path)
    {
        var account = Account;
        account[Path.GetRelativePath(Folders.Data, path)] = DigestOf(path);
        Stores.SaveFile.Set(AccountKey, account);
    }

    internal static void DeleteAll()
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folders.Data)) + Path.DirectorySeparatorChar;
        foreach (var (name, digest) in Account)
        {
            var path = Path.GetFullPath(name, folder);
            try
            {
                if (path.StartsWith(folder, StringComparison.Ordinal) && SafeFiles.KindOf(path) == EntryKind.File &&
                    DigestOf(path) == digest)
                    File.Delete(path);
            }
            catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
            {
                Log.Warning($"{path} cannot be deleted: {failure.Message}");
            }
        }
    }

    static string DigestOf(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(file));
    }
}
