/*
 * Keeps the legacy switches and numbers in LocalData and exposes them as properties. redServerData
 * calls StoreLegacyValues with the server's configuration; it saves the entries that are present
 * and then has resetConfit rebuild the tables from them. The switch properties read storage at
 * each access, so a saved change shows at once and lasts into later runs.
 */
namespace Varnok;

// The older switches and numbers, which the server hands only to an app below its own version.
public sealed partial class RedBagServerConfig
{
    const string OpenRedKey = "CONFIGISOPENRED";
    const string SignOpenKey = "serSignOpen";
    const string OnhourOpenKey = "serOnhourOpen";
    const string NewSprintKey = "SerNewSprint";
    const string LuckOpenKey = "serLuckOpen";
    const string DoubleWinKey = "isDoubleWin";
    const string OnhourMaxKey = "serEveryOnhourMaxTimes";
    const int HoursPerDay = 24;

    public static bool luckOpen;
    public static bool signOpen;
    public static bool timeOpen;
    public static int evedayMaxLuckTime = 5;
    public static int everyOnhourMaxTimes = 5;
    public static float luckMoney99 = 99.9f;
    public static int luckMoney99Value = 180;
    public static int gameVcode;

    /// <summary>
    /// These switches count as on until the server has stored something else; isDoubleWin passes no
    /// default of its own.
    /// </summary>
    public bool isSerSignOpen => LocalData.GetBool(SignOpenKey, true);
    public bool isSerOnhourOpen => LocalData.GetBool(OnhourOpenKey, true);
    public bool isSerLuckOpen => LocalData.GetBool(LuckOpenKey, true);
    public bool isSerNewSprint => LocalData.GetBool(NewSprintKey, true);
    public bool isDoubleWin => LocalData.GetBool(DoubleWinKey);
    /// <summary>
    /// The static field is only the fallback: the server's value goes to storage and leaves the
    /// field unchanged.
    /// </summary>
    public float SerluckMoney99 => LocalData.GetFloat(LocalKey.LoclluckMoney99, luckMoney99);
    public int serLuckMoney99Value => LocalData.GetInt(LocalKey.LoclluckMoney99Value, luckMoney99Value);

    /// <summary>
    /// redServerData also sets this to false when the app is not below the server's version.
    /// </summary>
    public bool isOpenRed
    {
        get => LocalData.GetBool(OpenRedKey, true);
        set
        {
            MyDebug.Log($"isOpenRed  value = {value}");
            LocalData.SetBool(OpenRedKey, value);
        }
    }

    /// <summary>Setting it adds to the stored count.</summary>
    public int localEvedayMaxLuckTime
    {
        get => LocalData.GetInt(LocalKey.localEvedayMaxLuckTime, evedayMaxLuckTime);
        // Assign the change, not the new total. With 5 stored, assigning -1 stores 4, whereas "-=
        // 1" would assign 4 and store 9.
        set => LocalData.SetInt(LocalKey.localEvedayMaxLuckTime, localEvedayMaxLuckTime + value);
    }

    /// <summary>
    /// An entry missing from the configuration leaves the stored value as it was, so a partial
    /// answer changes only what it names.
    /// </summary>
    void StoreLegacyValues(JsonValue config)
    {
        With("IsOpend", value => isOpenRed = value.Int == 1);
        Switch("isSign", SignOpenKey);
        Switch("isOnhour", OnhourOpenKey);
        Switch("isNewSprint", NewSprintKey);
        Switch("isLuck", LuckOpenKey);
        Switch("isDoubleWin", DoubleWinKey);

        // One text per hour of the day, from onhourA_0 to onhourA_23, stored under the server's
        // own name.
        foreach (var key in Enumerable.Range(0, HoursPerDay).Select(hour => $"onhourA_{hour}"))
            With(key, value => LocalData.SetString(key, value.Text!));

        // The field is updated along with storage because resetConfit uses it as the fallback
        // text.
        With("signConfig", value => LocalData.SetString(SignTableKey, signConfig = value.Text!));
        With("luckFistDay", value => LocalData.SetString(FirstDayLuckKey, luckFistDay = value.Text!));
        With("luckDayParm", value => LocalData.SetString(DayLuckKey, luckDayParm = value.Text!));
        With("luckDayMoney", value => LocalData.SetString(DayMoneyKey, luckDayMoney = value.Text!));
        With("turntable1", value => LocalData.SetString(TurntableKey, turntable1 = value.Text!));
        With("RandomMoneyConfig", value => LocalData.SetString(MoneyBandsKey, RandomMoneyConfig = value.Text!));

        With("everyOnhourMaxTimes", value => LocalData.SetInt(OnhourMaxKey, everyOnhourMaxTimes = value.Int));
        With("randTurntableValue", value => LocalData.SetInt(DrawBoundKey, randTurntableValue = value.Int));
        With("luckMoney99Value", value => LocalData.SetInt(LocalKey.LoclluckMoney99Value, value.Int));
        With("luckMoney99", value => LocalData.SetFloat(LocalKey.LoclluckMoney99, CommonFunction.Convertfloat(value.Text)));
        // Must come last: it parses the texts and reads the numbers stored above.
        resetConfit();

        // Only the number 1 turns a switch on; any other value that is present turns it off.
        void Switch(string name, string key) => With(name, value => LocalData.SetBool(key, value.Int == 1));

        void With(string name, Action<JsonValue> store)
        {
            if (config[name].Exists)
                store(config[name]);
        }
    }
}
