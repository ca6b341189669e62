namespace Varnok.Engine;

/// <summary>Where the game's files are.</summary>
public static class Folders
{
    /// <summary>The persistent-data folder: everything that the game writes.</summary>
    public static string Data => Runtime.Current.Options.DataFolder;

    /// <summary>The assets that ship with the game.</summary>
    public static string Content => Runtime.Current.Options.ContentFolder;
}
