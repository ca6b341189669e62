using System.Security.Cryptography;
using System.Text;

namespace Varnok;

// Sizes and digests that tell whether content has changed. They are no protection against tampering.
public abstract partial class ToolboxBase
{
    public static bool Static_CompareFile(string file1, string file2) =>
        ReadFile(file1, SHA1.HashData).SequenceEqual(ReadFile(file2, SHA1.HashData));

    /// <summary>The MD5, in lowercase hex, of the bytes from the stream's position to its end.</summary>
    public static string FileMD5(Stream fs)
    {
        try
        {
            return Convert.ToHexStringLower(MD5.HashData(fs));
        }
        catch (Exception error)
        {
            throw new IOException("md5file(FileStream fs) fail, error:" + error.Message, error);
        }
    }

    public static long FileSize(Stream fs) => fs.Length;

    protected static T ReadFile<T>(string path, Func<Stream, T> read)
    {
        using var file = File.OpenRead(path);
        return read(file);
    }
}

public sealed partial class Commonfun
{
    public static string FileMD5(string path) => ReadFile(path, FileMD5);
    public static long FileSize(string path) => ReadFile(path, FileSize);

    /// <summary>The MD5, in lowercase hex, of the text as UTF-8.</summary>
    public static string StringMD5(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));
}
