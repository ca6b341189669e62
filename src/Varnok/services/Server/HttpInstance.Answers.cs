/*
 * Turns the text of a successful request into changes of the client's state. doRequest hands the
 * text to serverResponse, which deciphers it where needed, raises it on the string bus under the
 * request type's name and then lets Handle store what the client keeps. A listener that reads
 * ConfigVelko or Data during the dispatch thus finds the values from before. An answer that is
 * empty or cannot be deciphered reaches neither the bus nor Handle.
 */
using System.Security.Cryptography;

namespace Varnok;

// What the client itself does with an answer, after the listeners of the string bus have had it.
public sealed partial class HttpInstance
{
    const string EncryptKey = "Encrypt";

    public void serverResponse(string? result, requestType type)
    {
        MyDebug.Log("网络请求返回  result = " + result);
        MyDebug.Log("网络请求返回  type = " + type);
        result = Decipher(result, type);
        if (string.IsNullOrEmpty(result))
            return;

        DispathMethod.dispathEvent(type.ToString(), result);
        Handle(result, type);
    }

    /// <summary>
    /// Returns a plain answer unchanged and the deciphered data field of an enciphered one. Null
    /// follows a logged failure and makes serverResponse drop the answer.
    /// </summary>
    static string? Decipher(string? text, requestType type)
    {
        // Keeps plain text such as "succ" away from the JSON parser, which would report it as an
        // error. A key in a JSON object has at least a brace and a quote before it, so index 0
        // cannot be one.
        if (text == null || text.IndexOf(EncryptKey, StringComparison.Ordinal) <= 0)
            return text;
        if (!TryParse(text, type, out var answer))
            return null;
        // The word may merely occur inside some value; without the top-level key the answer counts
        // as plain.
        if (!answer.Has(EncryptKey))
            return text;

        if (answer["data"].Text is not { Length: > 0 } cipher)
        {
            Log.Error($"The answer to {type} cannot be deciphered: it has no data.");
            return null;
        }

        try
        {
            var plain = AES.AesDecrypt(cipher);
            MyDebug.Log("解密后 网络请求返回 result = " + plain);
            return plain;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            Log.Error($"The answer to {type} cannot be deciphered: {failure.Message}");
            return null;
        }
    }

    static void Handle(string text, requestType type)
    {
        if (type == requestType.reportECPMLevel)
            Log.Info("eCPM 上报返回： " + text);

        // A case whose guard fails does nothing, so the stored value stays: a friend count of 0,
        // for instance, does not overwrite inviteCount.
        switch (type)
        {
            case requestType.inviteFriend when text == "succ":
                LocalData.SetBool(InviteConfirmedKey, true);
                break;
            case requestType.getinviteCode when TryParse(text, type, out var answer) && answer["incvode"].Text is { } code:
                ConfigVelko.i.inviteCode = code;
                break;
            case requestType.getFriendCount when CommonFunction.ConvertInt(text) is > 0 and var count:
                ConfigVelko.i.inviteCount = count;
                break;
            case requestType.redbagConfig when TryParse(text, type, out var answer):
                RedBagServerConfig.m_instance.redServerData(answer);
                break;
            case requestType.redbagOnhourWith or requestType.getUserWithId:
                ConfigVelko.i.userWithID = CommonFunction.ConvertInt(text);
                break;
            case requestType.getUserSignTime:
                HandleSignTime(text);
                break;
            case requestType.taskDataReport when IsSuccess(text, type, out var data):
                Data.i.CurTaskECPMLevel = LevelIn(data);
                Data.i.CurTaskID = data["taskNo"].Int;
                GameEventEnum.IsShowMainRedBagTips.Raise(true);
                break;
            case requestType.reportECPMLevel when IsSuccess(text, type, out var data):
                Data.i.AverageECPM = LevelIn(data);
                break;
            case requestType.playLogin when IsSuccess(text, type, out var data):
                Data.i.LoginDay = data.Int;
                break;
            case requestType.clearPlayData:
                Log.Info("清理玩家数据返回： " + text);
                break;
        }
    }

    /// <summary>
    /// The text needs a colon: with signDay at 4, "5:30" raises both events, while "4:30" or "5"
    /// raises none.
    /// </summary>
    static void HandleSignTime(string text)
    {
        if (text.Split(':') is [var day, _, ..] && Data.i.signDay < CommonFunction.ConvertInt(day))
        {
            DispathMethod.dispathEvent(ServiceEvents.SignTimeArrived);
            DispathMethod.dispathEvent(ServiceEvents.RefreshConfig);
        }
        // Set whatever the text held, so getUserSignTime sends no further request while the flag
        // stands.
        LocalData.SetBool(LocalKey.getServerSign, true);
    }

    /// <summary>
    /// A level that is missing, unreadable or 0 becomes the default.
    /// </summary>
    static int LevelIn(JsonValue data) => data["ecpmLevel"].Int is not 0 and var level ? level : Data.DefaultECPMLevel;

    static bool TryParse(string text, requestType type, out JsonValue answer)
    {
        answer = JsonValue.Parse(text);
        if (!answer.Exists)
            Log.Error($"The answer to {type} is not JSON.");
        return answer.Exists;
    }

    /// <summary>
    /// True only for the message "success" together with data. Another message with data present
    /// gives false without a log line; a missing field gives false with one.
    /// </summary>
    static bool IsSuccess(string text, requestType type, out JsonValue data)
    {
        var isJson = TryParse(text, type, out var answer);
        data = answer["data"];
        if (isJson && !(answer["message"].Exists && data.Exists))
            Log.Error($"The answer to {type} lacks its message or its data.");
        return data.Exists && answer["message"].Text == "success";
    }
}
