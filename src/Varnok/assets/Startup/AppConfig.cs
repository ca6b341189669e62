namespace Varnok;

/// <summary>Raises the lucky gold amount by being in a scene.</summary>
public sealed class AppConfig : Component
{
    const int LuckGold = 500;

    public static AppConfig? getInstance { get => field.OrNull(); private set; }

    public static int Static_LuckGold() => getInstance == null ? 1 : LuckGold;

    protected override void Awake() => getInstance = this;
}

/// <summary>The scales and the duration of a closing animation.</summary>
public sealed class AppConfigDataOther : DataAsset
{
    static bool isReady;
    static AppConfigDataOther? Instance;

    public float CloseStart = 1;
    public float CloseEnd = 0.6f;
    public float CloseDur = 0.6f;

    /// <summary>The asset, asked for once.</summary>
    public static AppConfigDataOther? i
    {
        get
        {
            if (!isReady)
            {
                isReady = true;
                Instance = LoadManager.LoadScriptableObjec(nameof(AppConfigDataOther)) as AppConfigDataOther;
            }
            return Instance;
        }
    }
}
