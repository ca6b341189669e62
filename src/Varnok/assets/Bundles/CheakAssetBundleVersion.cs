/*
 * Start fetches the server's list; once that is read, Complete reads the device's list and
 * CalculateSize starts one routine for each bundle whose md5 differs. These routines share the
 * counters and LocalAssetBundleInfo, where each enters its new record before the request and takes
 * it back if the bundle does not arrive. When a routine ends with no download in flight,
 * DownloadComplete writes the device's list.
 */
namespace Varnok;

/// <summary>Compares the content server's bundle list with the device's, and downloads what is new or changed.</summary>
public sealed class CheakAssetBundleVersion : Component
{
    const string ServerList = "AssetBundleVersion.txt";
    const string DeviceList = "/LocalAssetBundleVersion.txt";
    const string FirstStamp = "2019/8/28 11:12:53";
    const string Rule = "------------------------------------------------";

    /// <summary>Ten thousand bundles' records, and more; a list beyond it is no list of ours, and is not read.</summary>
    public const int MaxListBytes = 1 << 20;

    public Slider? m_slider;
    public Text? m_label;

    readonly OrderedDictionary<string, AssetBundleInfo> SeverAssetBundleInfo = [];
    readonly OrderedDictionary<string, AssetBundleInfo> LocalAssetBundleInfo = [];
    string SeverAssetBundleVersion = FirstStamp;
    string LocalAssetBundleVersion = FirstStamp;
    bool isSucceed;
    bool hasFailedDownload;

    // The downloads in flight.
    int AllDownLoadFlag;
    long totalSize;
    long downloadSize;

    public static CheakAssetBundleVersion? Instance { get => field.OrNull(); private set; }

    /// <summary>The version under which a bundle is cached.</summary>
    public static uint Static_GetAssetBundleVersion(string id)
    {
        // Without an instance or a record the answer is 1, the same version a record has by
        // default.
        if (Instance?.LocalAssetBundleInfo.GetValueOrDefault(id) is not { } info)
            return 1;

        Log.Error($"资源名称 {id}__ 热更新版本  {info.version}");
        return info.version;
    }

    protected override void Awake() => Instance = this;
    protected override void Start() => StartRoutine(RequestAssetBundle(Complete));

    IEnumerable<Wait> RequestAssetBundle(Action fun)
    {
        var request = Http.Get(LoadVo.ServerURL + ServerList, maxBytes: MaxListBytes);
        yield return request.Done;
        if (request.Error is { } failure)
            Log.Warning($"The bundle list is not read: {failure}");
        // Split yields at least one element, so an empty text counts as a single line and is
        // refused.
        isSucceed = ReadList(request.Text.Split('\n'), ref SeverAssetBundleVersion, SeverAssetBundleInfo);
        fun();
    }

    void Complete()
    {
        if (!isSucceed)
            return;

        ReadList(CommonFunction.Static_ReadTxtFormCorvan(DeviceList), ref LocalAssetBundleVersion, LocalAssetBundleInfo);
        CalculateSize();
    }

    void CalculateSize()
    {
        // A bundle the device does not know compares null with the md5 and is queued too. The list
        // is completed here because the routines started below change LocalAssetBundleInfo.
        var queue = SeverAssetBundleInfo.Values
            .Where(info => LocalAssetBundleInfo.GetValueOrDefault(info.id)?.md5 != info.md5)
            .ToList();
        totalSize = queue.Sum(info => info.size);
        downloadSize = 0;
        // With an empty queue no routine starts, so DownloadComplete does not run and the device's
        // list stays unwritten.
        ShowStatus(queue.Count == 0 ? "最新资源    (✪ω✪)Y" : CommonFunction.FormatSizeMB(totalSize));
        foreach (var info in queue)
            StartRoutine(RequestAssetBundle(info.id, DownloadComplete));
    }

    IEnumerable<Wait> RequestAssetBundle(string name, Action fun)
    {
        // Kept so that Withdraw can put the old record back.
        var known = LocalAssetBundleInfo.GetValueOrDefault(name);
        var wanted = SeverAssetBundleInfo[name];
        // A changed bundle moves to a version of its own, whatever the server's record says: known
        // under 3, it is requested under 4, apart from the contents cached under 3. A new bundle
        // keeps the version of the server's record.
        if (known != null)
            wanted = wanted with { version = known.version + 1 };
        LocalAssetBundleInfo[name] = wanted;

        Log.Error($"{Rule}请求开始时间:{(float)Clock.UnscaledTime}  名称:{name}");
        AllDownLoadFlag++;
        var request = AssetBundle.Request(LoadVo.ServerURL, name, wanted.version);
        yield return request.Done;
        Log.Error($"{Rule}请求完成时间:{(float)Clock.UnscaledTime}  名称:{name}");
        AllDownLoadFlag--;

        if (request.Bundle is { } bundle)
        {
            // The download only has to fill the cache; LoadVo requests the bundle again later,
            // under the version recorded here.
            bundle.Unload();
            CountDownloaded(wanted.size);
        }
        else
        {
            Withdraw(name, known);
        }

        if (AllDownLoadFlag == 0)
            fun();
    }

    void CountDownloaded(long size)
    {
        downloadSize += size;
        ShowStatus(Fraction);
        // The listed sizes may add up to 0, which would make this 0/0; the bar then shows full.
        // Otherwise 3 of 12 gives 0.25.
        m_slider.OrNull()?.Value = totalSize == 0 ? 1 : (float)downloadSize / totalSize;
    }

    /// <summary>Leaves the device's list as it was for a bundle that did not arrive, so that the next check fetches it.</summary>
    void Withdraw(string name, AssetBundleInfo? known)
    {
        hasFailedDownload = true;
        // Either way the md5 differs from the server's again, which is what queues the bundle at
        // the next check.
        if (known == null)
            LocalAssetBundleInfo.Remove(name);
        else
            LocalAssetBundleInfo[name] = known;
    }

    void DownloadComplete()
    {
        if (hasFailedDownload)
        {
            ShowStatus("资源下载失败    " + Fraction);
        }
        else
        {
            Log.Error($"{Rule}所有资源下载完成:{(float)Clock.UnscaledTime}");
            ShowStatus("资源下载完毕    (✪ω✪)Y__" + CommonFunction.FormatSizeMB(totalSize));
            // The stamp advances only when nothing failed. The records are saved in both cases, so
            // bundles that did arrive are not fetched again.
            LocalAssetBundleVersion = SeverAssetBundleVersion;
        }

        var records = LocalAssetBundleInfo.Values.Select(info => info.lineInfo);
        // The stamp goes first and one record to a line follows, the shape that ReadList expects.
        CommonFunction.Static_SaveTxtFormCorvan(DeviceList, [LocalAssetBundleVersion, .. records]);
    }

    string Fraction => $"{CommonFunction.FormatSizeMB(downloadSize)}/{CommonFunction.FormatSizeMB(totalSize)}";

    void ShowStatus(string text) => m_label.OrNull()?.Value = text;

    /// <summary>Reads a stamp and the records below it; a list without records is none.</summary>
    static bool ReadList(IReadOnlyList<string> lines, ref string stamp, OrderedDictionary<string, AssetBundleInfo> bundles)
    {
        if (lines.Count <= 1)
            return false;

        // Splitting at the line feed leaves the carriage return of a Windows line ending on the
        // stamp.
        stamp = lines[0].TrimEnd('\r');
        // Records without an id are dropped, and of two with the same id the later one wins.
        foreach (var (id, record) in ConfigManager.RecordsWithId(lines.Skip(1)).Where(line => line.Id != ""))
            bundles[id] = new AssetBundleInfo(record);
        return true;
    }
}
