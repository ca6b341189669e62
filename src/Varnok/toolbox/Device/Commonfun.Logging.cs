/*
 * Formats a list or a vector as rich text and passes it to MyDebug.Log in a single call; the
 * public methods only pick between the shared LogList and LogVector.
 */
namespace Varnok;

// Lists and vectors as coloured lines of the debug log.
public sealed partial class Commonfun
{
    public static void LogListInt(List<int>? list, string tatle) => LogList(list, tatle);
    public static void LogListFloat(List<float>? list, string tatle) => LogList(list, tatle);
    public static void LogListString(List<string>? list, string tatle) => LogList(list, tatle);

    public static void LogVector2(Vector2 vector, string tatle) => LogVector(tatle, vector, $"");

    /// <summary>
    /// The z part is passed on as an unformatted FormattableString, so that LogVector can write its
    /// number with the invariant culture; a plain string would already carry the current culture's
    /// decimal sign.
    /// </summary>
    public static void LogVector3(Vector3 vector, string tatle) =>
        LogVector(tatle, vector.XY, $",z=<color=#00ff00><b>{vector.Z}</b> </color>");

    public static void LogVector4(Vector4 vector, string tatle) => LogVector(
        tatle, vector.AsVector2(), $",z=<color=#00ff00><b>{vector.Z}</b> </color> ,w=<color=#00ff00><b>{vector.W}</b></color>");

    /// <summary>
    /// A null list logs nothing, while an empty one still logs its title and length 0. Each item is
    /// followed by its index: 7 and 9 appear, without the tags, as 7(0)9(1).
    /// </summary>
    static void LogList<T>(List<T>? list, string title)
    {
        if (list == null)
            return;

        var items = list.Select((item, i) =>
            string.Create(Invariant, $"<b><color=#60FFFF>{item}</color></b><color=#404040>({i})</color>"));
        var head = $"<b><color=#FFA500>{title}</color></b> 长度 =  <b><color==#40ff40>({list.Count})</color></b>  =>  ";
        MyDebug.Log(head + string.Concat(items));
    }

    static void LogVector(string title, Vector2 xy, FormattableString further) => MyDebug.Log(
        $"<color=#FFA500>{title}</color></b> => "
        + string.Create(Invariant, $"x=<color=#00ff00><b> {xy.X}</b>  </color>,y=<color=#00ff00><b>{xy.Y}</b>  </color>")
        + further.ToString(Invariant) + "<b>");
}
