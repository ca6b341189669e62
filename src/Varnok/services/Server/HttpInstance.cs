using System.Globalization;

namespace Varnok;

/// <summary>The client of the game server. Each request is a routine of its own; answers go out on the string bus.</summary>
public sealed partial class HttpInstance : KeshSingleton<HttpInstance>
{
    /// <summary>The longest answer that our servers' protocol can need; a longer one is a failed request.</summary>
    public const int MaxAnswerBytes = 1 << 20;

    /// <summary>The header that every request to our servers carries.</summary>
    static readonly (string, string)[] JsonHeaders = [("Content-Type", "application/json;charset=utf-8")];

    public int loadSerDataNum;

    public static string BaseURL => GameSettings.Current.Server.BaseUrl;
    public static string URL => BaseURL + "/levelData";

    public IEnumerable<Wait> doRequest(string path, requestType type)
    {
        MyDebug.Log("网络请求 path = " + WithoutQuery(path));
        var request = Ask(AES.EncryptURL(path));
        yield return request.Done;

        if (request.Succeeded)
        {
            serverResponse(request.Text, type);
        }
        else
        {
            Log.Warning($"The request for {type} failed: {request.Error}");
            HandleFailure(type);
        }
    }

    /// <summary>What of a request may be written down: its fields name the player, and the cipher hides them only on the way.</summary>
    static string WithoutQuery(string url) => url.Split('?', 2)[0];

    /// <summary>A GET to one of our servers.</summary>
    internal static WebRequest Ask(string url, float timeout = Http.DefaultTimeout) =>
        Http.Get(url, JsonHeaders, timeout, MaxAnswerBytes);

    /// <summary>The server's address followed by the path, with each value written so that it cannot add a field.</summary>
    static string Address(FormattableString path) =>
        BaseURL + string.Format(path.Format, [.. path.GetArguments().Select(Escape)]);

    static string Escape(object? value) => value is float number
        ? number.ToString("G7", CultureInfo.InvariantCulture)
        : $"{value}".Replace("&", "%26").Replace("=", "%3D");

    static void HandleFailure(requestType type)
    {
        switch (type)
        {
            case requestType.redbagForSign or requestType.redbagForEveryDayLuck:
            case requestType.redbagOnhourResult or requestType.redbagOnhourWith:
                TextUp.Show("网络繁忙,请稍候再试!", LayerControl.LayerWindowUI);
                break;
            case requestType.redbagConfig:
                RedBagServerConfig.getSetConfig();
                break;
        }
    }

    Routine Send(requestType type, string url) => StartRoutine(doRequest(url, type));
}
