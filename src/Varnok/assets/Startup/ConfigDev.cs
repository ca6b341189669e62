namespace Varnok;

/// <summary>The switches for testers and developers.</summary>
public sealed class ConfigDev : DataAsset
{
    static ConfigDev? Instance;

    public bool IsClear;
    public bool isLog;
    public bool isShowFPS;

    /// <summary>Allows the skipping of rewarded videos and shows each video's eCPM.</summary>
    public bool IsShowTest;

    public bool isSendAliyu;

    /// <summary>The taps that turn the developer mode on: 0 is left, 1 is right, and the last must be right.</summary>
    public List<int> developerTaps = [];

    /// <summary>The asset, asked for once; without it every switch is off.</summary>
    public static ConfigDev i => Instance ??= LoadManager.LoadScriptableObjec(ResourceId.ConfigDev) as ConfigDev ?? new();

    public static bool isReady => Instance != null;
    public static bool IsSendDataAliyu => true;
}
