namespace Varnok.Tests;

// Frames run far faster than a real exchange, so each frame first lets the open requests finish: an answer always arrives in the
// frame after its request.
public partial class TestEngine
{
    // Real time after which a request that nobody declared held is taken for held all the same.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly HashSet<WebRequest> givenUp = [];

    /// <summary>Tells, by URL, the requests that a server holds on purpose. Frames go on without them.</summary>
    public Func<string, bool> IsRequestHeld { get; set; } = _ => false;

    /// <summary>Lets the server finish with the open requests; the game sees their outcome in the next frame.</summary>
    public void AwaitRequests()
    {
        var requests = Runtime.Web.UnderWay;
        for (var i = 0; i < requests.Count; i++)
        {
            if (!IsRequestHeld(requests[i].Url) && !givenUp.Contains(requests[i]) && !requests[i].Arrival.Wait(Patience))
                givenUp.Add(requests[i]);
        }
    }
}
