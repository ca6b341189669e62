using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using System.Web;

namespace Varnok.Desktop;

/// <summary>What the stand-in server says. It remembers nothing, confirms every withdrawal and pays no money.</summary>
sealed class StandInAnswers(string key, TimeProvider clock)
{
    const string CipherPrefix = "Encrypt=1&data=";

    /// <summary>The plain form of a query; the query itself when it was not enciphered with this server's key.</summary>
    public string Decipher(string query)
    {
        if (!query.StartsWith(CipherPrefix, StringComparison.Ordinal))
            return query;

        try
        {
            return AES.AesDecrypt(Uri.UnescapeDataString(query[CipherPrefix.Length..]), key) ?? "";
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            // Handing back the input lets To refuse the request with a status; an exception here
            // would leave the caller without a reply.
            return query;
        }
    }

    public ServerReply To(ServerRequest request)
    {
        // Answered before the cipher check, so a plain query gets the time too, as bare Unix
        // seconds.
        if (request.Path == "/levelData/getTime")
            return ServerReply.Text($"{clock.GetUtcNow().ToUnixTimeSeconds()}");
        if (PlainAnswer(request) is not { } answer)
            return ServerReply.Error(HttpStatusCode.NotFound);
        // Equal forms mean that Decipher changed nothing. A known path without a query compares ""
        // with "" and is refused as well.
        if (request.Query == request.RawQuery)
            return ServerReply.Error(HttpStatusCode.Forbidden);

        return ServerReply.Text(Json(new { Encrypt = 1, data = AES.AesEncrypt(answer, key) }));
    }

    static string? PlainAnswer(ServerRequest request)
    {
        // A missing field reads as null, so without wtype the getWithId answer is "1", not "1:0".
        var fields = HttpUtility.ParseQueryString(request.Query);
        return request.Path switch
        {
            "/SerConfig/RedConfig" => Json(new { config = RemoteDefaults.Texts }),
            "/task/report" => Success(new { ecpmLevel = Data.DefaultECPMLevel, taskNo = 1 }),
            "/task/ecpm" => Success(new { ecpmLevel = fields["ecpm"] }),
            "/ecpmUser/loginDays" => Success(1),
            "/adProfit/getProgressId" => Success(1),
            "/adProfit/withdraw" or "/task/complete" or "/user/clearData" or "/RedBagUser/receiveTask" => Success(""),
            "/RedBagUser/getName" => Json(new { incvode = "LOCAL1" }),
            "/RedBagUser/getWithId" => fields["wtype"] == "1" ? "1:0" : "1",
            "/InvitCodeView/getInvii" => "succ",
            "/InvitCodeView/FriendCount" or "/WinningRecord/getisWinningRecord" => "0",
            _ => null,
        };
    }

    static string Success(object data) => Json(new { code = "1", message = "success", data });

    static string Json(object value) => JsonSerializer.Serialize(value);
}
