using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Varnok;

/// <summary>
/// Keeps comma-separated tables as records by id, one table to a record type. A column fills the property of its name.
/// </summary>
public sealed class CsvDataCached : Singleton<CsvDataCached>
{
    readonly Dictionary<Type, IDictionary> csvDatas = [];
    readonly Dictionary<Type, Dictionary<int, object>> csvTypes = [];

    // The loads in flight.
    int fileCount;

    public void init(out int num) => num = fileCount;

    /// <summary>Starts to load a table into the cache. A failure goes to the engine's log.</summary>
    public async void CachedCsvFile<T>(string filePath) where T : class, new()
    {
        fileCount++;
        try
        {
            csvDatas[typeof(T)] = await LoadCsvData<T>(filePath);
        }
        finally
        {
            fileCount--;
        }
    }

    public async Task<Dictionary<int, T>> LoadCsvData<T>(string csvFilePath) where T : class, new()
    {
        var rows = await CsvLoader.LoadCsvFile(csvFilePath);
        try
        {
            var records = ToRecords<T>(rows, isTraced: false);
            csvTypes[typeof(T)] = records.ToDictionary(entry => entry.Key, entry => (object)entry.Value);
            return records;
        }
        catch (Exception failure)
        {
            // Once more and aloud, so that the log ends at the cell that is to blame.
            Log.Error("表格有误：" + csvFilePath);
            ToRecords<T>(rows, isTraced: true);
            Log.Error(failure.ToString());
            throw;
        }
    }

    /// <summary>The cached table, or an empty one.</summary>
    public Dictionary<int, T> GetCsvFileDatas<T>() => csvDatas.GetValueOrDefault(typeof(T)) as Dictionary<int, T> ?? [];

    /// <summary>The table of the record type with that full name, or an empty one.</summary>
    public Dictionary<int, object> GetCsvFileDatas(string T_CsvData) =>
        csvTypes.FirstOrDefault(entry => entry.Key.FullName == T_CsvData).Value ?? [];

    public T? GetCsvLineData<T>(int ID) where T : class => GetCsvFileDatas<T>().GetValueOrDefault(ID);

    public void unLoadCsv<T>()
    {
        csvDatas.Remove(typeof(T));
        csvTypes.Remove(typeof(T));
    }

    /// <summary>Raises the event as soon as no load is in flight.</summary>
    public void addLoadCsvThread(GameEventEnum eventName) => StartRoutine(RaiseWhenIdle(eventName));

    IEnumerable<Wait> RaiseWhenIdle(GameEventEnum eventName)
    {
        while (fileCount > 0)
            yield return Wait.EndOfFrame;
        eventName.Raise();
    }

    static Dictionary<int, T> ToRecords<T>(Dictionary<string, Dictionary<string, string>> rows, bool isTraced)
        where T : class, new()
    {
        var properties = typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance);
        var records = new Dictionary<int, T>();
        foreach (var (key, row) in rows)
        {
            var record = new T();
            foreach (var property in properties)
            {
                if (isTraced)
                {
                    Log.Info("p:" + property.Name);
                    Log.Info("data:" + row.GetValueOrDefault(property.Name));
                }
                ReflectUtil.PiSetValue(row[property.Name], property, record);
            }
            records[int.Parse(key, CultureInfo.InvariantCulture)] = record;
        }
        return records;
    }
}
