namespace Varnok;

// Reports to services other than the game server; they are sent in plain.
public sealed partial class HttpInstance
{
    public Ole_Person per = new();

    /// <summary>The engine's seconds at the last level start.</summary>
    public int gameTime;

    /// <summary>Does nothing.</summary>
    public void setAliyu(string pathV) { }

    /// <summary>Does nothing.</summary>
    public void MergerJson() { }

    public IEnumerable<Wait> aliyunLog(string pathV)
    {
        if (GameSettings.Current.Analytics.LogStoreHost is { } host)
            yield return Ask($"{host}/logstores/pelorunvisk-android/track?APIVersion=0.6.0{pathV}").Done;
        else
            Log.Info("The analytics report is not sent: no log store is set.");
    }

    public void setMarketingAPI() => StartRoutine(marketingAPI());

    public IEnumerable<Wait> marketingAPI()
    {
        if (GameSettings.Current.Analytics is not
            { AttributionHost: { } host, AttributionToken: { } token, AttributionAccount: { } account, AttributionAppId: { } id })
        {
            Log.Info("The attribution report is not sent: its host, token, account or app identifier is not set.");
            yield break;
        }

        var now = Clock.Device.GetLocalNow().DateTime;
        var url = $"{host}/v1.1/user_action_sets/add?access_token={Escape(token)}&timestamp={now}&nonce={Escape(UserId)}";
        (string, string)[] form = [("account_id", account), ("type", "IOS"), ("mobile_app_id", id)];
        var request = Http.PostForm(url, form, JsonHeaders, maxBytes: MaxAnswerBytes);
        yield return request.Done;
        Log.Info(request.Succeeded ? "网络请求返回  result = " + request.Text : "失败");
    }

    /// <summary>Starts the level record anew; who is playing stays.</summary>
    public void ResetDate()
    {
        per = new() { userId = per.userId, gameName = per.gameName, channel = per.channel, version = per.version };
        per.winOrflase = true;
        per.gameTime = GetStartTime();
    }

    /// <summary>While the level is undecided, restarts its timer and gives 0; afterwards, the seconds since that start.</summary>
    public int GetStartTime()
    {
        if (per.winflase == 0)
            gameTime = (int)Clock.Time;
        return (int)Clock.Time - gameTime;
    }
}
