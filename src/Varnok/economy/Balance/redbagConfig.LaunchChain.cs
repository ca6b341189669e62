namespace Varnok;

/// <summary>The next step of the windows that follow each other after a launch.</summary>
public enum eWindowPopSeq { eSpin, eNewUser, eSign }

// The launch chain: the turntable, the flash sale, the sign-in. Closing one of the first two calls it again.
public sealed partial class redbagConfig
{
    public bool isPopOver;
    public eWindowPopSeq epop;

    /// <summary>Takes the chain's next step, which opens at most one window.</summary>
    public void CheckGameLauchWindowPop()
    {
        if (isPopOver || !Data.i.isIsOpend)
            return;

        switch (epop++)
        {
            case eWindowPopSeq.eSpin when !Data.i.isCanLottery:
                CheckGameLauchWindowPop();
                break;
            case eWindowPopSeq.eSpin:
                CanvasEveryDayluck.Create().SetInit();
                break;
            case eWindowPopSeq.eNewUser:
                CanvasHourKill.Create().SetInit();
                break;
            case eWindowPopSeq.eSign:
                isPopOver = true;
                if (Data.i.isCanSignDay)
                    CanvasSignForNew.Create().SetInit();
                break;
        }
    }
}
