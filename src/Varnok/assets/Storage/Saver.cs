/*
 * Holds each saved value in a static field that is filled from Stores.SaveFile at its first read
 * and answers from then on. The properties only forward to the get and set methods. Most setters
 * go through Change, which writes to the store only when the value differs, while Language and
 * playerLv are written at every set. How a field shows that it is not loaded yet depends on its
 * type: a flag for switches, NotLoaded for numbers, 0 for the level and null for the language and
 * the props.
 */
namespace Varnok;

/// <summary>The player's settings and main progress, in the save-file store: loaded once, written when they change.</summary>
public static class Saver
{
    const string ShakeKey = "S_Shake";
    const string MusicEffectKey = "S_EffectMusic";
    const string PlayerStageKey = "S_PlayerStage_0903";
    const string GoldKey = "S_GoldNum";
    const string RedBagKey = "S_RedBagNum_0903";
    const string PropsKey = "S_PropNumList";
    const string LanguageKey = "S_Language";
    const string PlayerLvKey = "S_PlayerLv";
    /// <summary>
    /// The marker shares the field with the value, so a number that really is -1 is fetched from
    /// the store at each read.
    /// </summary>
    const int NotLoaded = -1;

    /// <summary>Years of play, and far from where a count of stages would overflow.</summary>
    const int MostStages = 1_000_000;

    /// <summary>
    /// Kept in memory only, so it starts at 1 in each run.
    /// </summary>
    public static int nowPage = 1;

    static bool m_shake;
    static bool initShake;
    static bool m_MusicEffect;
    static bool initMusicEffect;
    static int m_PlayerStage = NotLoaded;
    static int m_GoldNum = NotLoaded;
    static float m_redbagNum = NotLoaded;
    static Dictionary<int, int>? m_propNumList;
    static string? m_Language;
    /// <summary>
    /// Here 0 means not loaded, unlike the numbers above.
    /// </summary>
    static int m_playerLv;

    public static bool Shake { get => getShake(); set => setShake(value); }
    public static bool musicEffect { get => getMusicEffect(); set => setMusicEffect(value); }
    public static int PlayerStage { get => getPlayerStage(); set => setPlayerStage(value); }
    public static int GoldNum { get => getGoldNum(); set => setGoldNum(value); }
    public static float RedBagNum { get => getRedBagNum(); set => setRedBagNum(value); }
    public static int playerLv { get => getPlayerLv(); set => setPlayerLv(value); }
    public static Dictionary<int, int> PropNumDict => getPropNumList();

    public static string Language
    {
        get => m_Language ??= Stores.SaveFile.Get(LanguageKey, "英文");
        set => Stores.SaveFile.Set(LanguageKey, m_Language = value);
    }

    public static bool getShake() => LoadSwitch(ShakeKey, ref m_shake, ref initShake);
    public static bool getMusicEffect() => LoadSwitch(MusicEffectKey, ref m_MusicEffect, ref initMusicEffect);
    public static int getPlayerStage() => LoadNumber(PlayerStageKey, ref m_PlayerStage, fallback: 1, isSound: IsStage);
    public static int getGoldNum() => LoadNumber(GoldKey, ref m_GoldNum, fallback: 0);
    public static float getRedBagNum() => LoadNumber(RedBagKey, ref m_redbagNum, fallback: 0, isSound: IsBalance);
    public static int getPlayerLv() => m_playerLv != 0 ? m_playerLv : m_playerLv = Stores.SaveFile.Get(PlayerLvKey, 1);
    /// <summary>
    /// StartingProps runs before the store is asked, so the first read loads the prop table even
    /// when props are saved. Callers get the live dictionary; a change made to it directly is not
    /// written until SetPropNum next stores the whole of it.
    /// </summary>
    public static Dictionary<int, int> getPropNumList() => m_propNumList ??= Stores.SaveFile.Get(PropsKey, StartingProps());

    /// <summary>
    /// Reading Shake for the comparison also loads the switch and sets initShake, so later reads
    /// take the new value from the field.
    /// </summary>
    public static void setShake(bool value) => Change(ShakeKey, Shake, value, out m_shake);
    public static void setMusicEffect(bool value) => Change(MusicEffectKey, musicEffect, value, out m_MusicEffect);
    public static void setPlayerStage(int value) => Change(PlayerStageKey, PlayerStage, value, out m_PlayerStage);
    public static void setGoldNum(int value) => Change(GoldKey, GoldNum, value, out m_GoldNum);
    public static void setRedBagNum(float value)
    {
        // The player sees a change of money at once, and a game that ends a moment later must not take it back.
        if (value != RedBagNum)
            Stores.SaveAtOnce();
        Change(RedBagKey, RedBagNum, value, out m_redbagNum);
    }
    public static void setPlayerLv(int value) => Stores.SaveFile.Set(PlayerLvKey, m_playerLv = value);

    public static int GetPropNum(ePropType type) => HasProp(type) ? PropNumDict[(int)type] : 0;

    /// <summary>
    /// A negative count takes props away: 3 held and -1 added leaves 2. An unknown prop is logged
    /// twice, once by the read and once by the write, and nothing changes.
    /// </summary>
    public static void AddProps(ePropType type, int count) => SetPropNum(type, GetPropNum(type) + count);

    public static void SetPropNum(ePropType type, int val)
    {
        // HasProp has to come first, because the indexer throws for a missing id.
        if (!HasProp(type) || PropNumDict[(int)type] == val)
            return;

        PropNumDict[(int)type] = val;
        Stores.SaveFile.Set(PropsKey, PropNumDict);
    }

    /// <summary>
    /// Ids cannot clash in ToDictionary, since GetAllInfo lists the values of a map that is itself
    /// keyed by m_Id.
    /// </summary>
    static Dictionary<int, int> StartingProps() => PropInfoInfo.GetAllInfo().ToDictionary(row => row.m_Id, row => row.m_startNum);

    static bool HasProp(ePropType type)
    {
        var isKnown = PropNumDict.ContainsKey((int)type);
        if (!isKnown)
            Log.Error($"Prop is not find !!! ID : {(int)type}");
        return isKnown;
    }

    /// <summary>
    /// A bool has no spare value to mean "not loaded", hence the separate flag.
    /// </summary>
    static bool LoadSwitch(string key, ref bool cache, ref bool isLoaded)
    {
        if (!isLoaded)
            cache = Stores.SaveFile.Get(key, true);
        isLoaded = true;
        return cache;
    }

    static T LoadNumber<T>(string key, ref T cache, T fallback, Func<T, bool>? isSound = null) where T : INumber<T> =>
        cache == T.CreateChecked(NotLoaded) ? cache = Stores.SaveFile.Get(key, fallback, isSound) : cache;

    // No amount of yuan is below nothing or without a number; a stored one that is would be shown and kept.
    static bool IsBalance(float yuan) => float.IsFinite(yuan) && yuan >= 0;

    // Stages count from 1, and one beyond them would be played as some other stage, or overflow at the next pass.
    static bool IsStage(int stage) => stage is >= 1 and <= MostStages;

    /// <summary>
    /// The caller reads current before the call, so it is a copy that the out parameter, which is
    /// the field itself, cannot disturb. Gold going from 50 to 80 is written; 50 to 50 is not.
    /// </summary>
    static void Change<T>(string key, T current, T value, out T cache) where T : IEquatable<T>
    {
        if (!value.Equals(current))
            Stores.SaveFile.Set(key, value);
        // Assigned after the write, so the field keeps its old value if the store throws.
        cache = value;
    }
}
