using System.Text;

namespace Varnok;

/// <summary>Reads text assets in the encoding that the preferences name.</summary>
public static class FileLoader
{
    const string EncodingKey = "PCFontType";

    enum TextEncoding { Gb2312, Utf8, Utf7, Utf32, Utf16, Ascii }

    /// <summary>The pieces between CR LF pairs, empty ones included.</summary>
    public static async Task<string[]> LoadFileLinesAsync(string filePath)
    {
        var encoding = EncodingOf((TextEncoding)Stores.Preferences.Get(EncodingKey, (int)TextEncoding.Utf8));
        var handle = await UIHelper.loadT<TextAsset>(filePath);
        var bytes = handle.Result?.Bytes ?? throw new FileNotFoundException($"There is no text asset at '{filePath}'.", filePath);
        UIHelper.ReleaseInstance(handle);

        // A spreadsheet's byte-order mark would otherwise become part of the first column's name.
        return encoding.GetString(bytes).TrimStart('\uFEFF').Split("\r\n");
    }

    static Encoding EncodingOf(TextEncoding choice) => choice switch
    {
        TextEncoding.Gb2312 => CodePagesEncodingProvider.Instance.GetEncoding("GB2312")!,
        TextEncoding.Utf8 => Encoding.UTF8,
#pragma warning disable SYSLIB0001 // Tables may come in it; it only decodes the game's own content.
        TextEncoding.Utf7 => Encoding.UTF7,
#pragma warning restore SYSLIB0001
        TextEncoding.Utf32 => Encoding.UTF32,
        TextEncoding.Utf16 => Encoding.Unicode,
        TextEncoding.Ascii => Encoding.ASCII,
        _ => Encoding.Default,
    };
}
