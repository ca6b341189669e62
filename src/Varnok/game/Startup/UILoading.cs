/*
 * Two independent waits meet in showBtn: the scene reports through MarkLoaded, and the web
 * configuration through its event or a timeout. OnShow resets the screen and starts BeginProgress,
 * which after a frame lets Update request the scene and move the bar towards its progress.
 * Completion events are counted up to UIHelper.initNum, and whichever wait ends last shows the
 * button. A click then either asks the platform for a login, whose callback enters the game, or
 * enters at once.
 */
namespace Varnok;

/// <summary>The title screen. It loads the main scene behind itself and offers the start button when the game is ready.</summary>
public sealed partial class UILoading : UIBase
{
    /// <summary>How long the bar takes to fill, and how long the remote configuration is waited for.</summary>
    const float PatienceSeconds = 3;

    /// <summary>
    /// Lerp only nears its target and the label truncates, so without this snap a full bar could
    /// rest at 99%.
    /// </summary>
    const float CloseEnough = 0.01f;

    public SceneObject normal = null!;
    public SceneObject wechat = null!;
    public Image loadingSlider = null!;
    public Text loadingText = null!;
    public Button startBtn = null!;
    public float loadingSpeed = 1;
    public int fileCount;

    bool isWebConfigLoaded;
    bool isLoaded;
    bool hasEntered;
    int completeCount;
    int showFileCount;
    float targetValue;
    string sceneName = "";
    bool updateOpen;
    int file;

    /// <summary>
    /// The track holds both the fill and the label, so hiding it hides the whole bar.
    /// </summary>
    SceneObject ProgressBar => loadingSlider.Transform.Parent!.SceneObject;

    protected override void OnEnable()
    {
        GameEventEnum.SceneIsComplete.Subscribe(OnCompleteCallBack);
        GameEventEnum.WechatLoginCallBack.Subscribe(OnWeChatLoginCallBack);
        DispathMethod.registerEvent(VelkoWebConfig.LoadingFinish, OnWebConfigFinished);
        // Comes after the subscriptions, so that nothing raised during this call is missed.
        RedBagServerConfig.getSetConfig();
    }

    protected override void OnDisable()
    {
        GameEventEnum.SceneIsComplete.Unsubscribe(OnCompleteCallBack);
        GameEventEnum.WechatLoginCallBack.Unsubscribe(OnWeChatLoginCallBack);
        DispathMethod.removeEvent(VelkoWebConfig.LoadingFinish, OnWebConfigFinished);
    }

    protected override void OnShow(params object[] args)
    {
        StopAllRoutines();
        startBtn.RemoveAllListeners();
        startBtn.SceneObject.SetActive(false);
        ProgressBar.SetActive(true);
        loadingSlider.FillAmount = 0;
        loadingSlider.FillTo(1, PatienceSeconds);
        DelayFunction.Static_RunFunctionForSeconds(GetWebConfigTimeOut, SceneObject, PatienceSeconds);
        completeCount = 0;

        // A quick server may have answered before this screen came up.
        isWebConfigLoaded |= VelkoWebConfig.isFinish || NetworkTime.isServerTime;

        foreach (var load in args.OfType<loadArgs>())
            StartRoutine(BeginProgress(load.sceneName));
    }

    protected override void Update()
    {
        if (!updateOpen)
            return;

        if (showFileCount != 0)
        {
            (file, showFileCount) = (showFileCount, 0);
            RequestScene();
        }
        else if (UIHelper.s_allScene is [.., var last])
        {
            if (last.IsValid)
                targetValue = last.Progress + file;
            else
                RequestScene();
        }

        if (ProgressBar.ActiveSelf)
            ShowProgress();
    }

    IEnumerable<Wait> BeginProgress(string scene)
    {
        sceneName = scene;
        // A fileCount of 1 gives 0, and Update goes straight to the last scene entry. Any other
        // count makes Update request the scene first and keep the value in file, as an offset to
        // the progress.
        showFileCount = fileCount - 1;
        GameData.instance.LoadModelConfig();
        yield return Wait.EndOfFrame;
        updateOpen = true;
    }

    void RequestScene()
    {
        completeCount = 0;
        UIHelper.loadScene(sceneName);
    }

    void ShowProgress()
    {
        // From a fill of 0.5 towards 1, a frame of 0.02 s at speed 1 gives 0.51.
        var fill = float.Lerp(loadingSlider.FillAmount, targetValue, Clock.DeltaTime * loadingSpeed);
        loadingSlider.FillAmount = MathF.Abs(fill - targetValue) < CloseEnough ? targetValue : fill;
        loadingText.Value = $"{(int)(loadingSlider.FillAmount * 100)}%";
    }

    void OnCompleteCallBack()
    {
        // With an initNum of 3, the first two events stop here and the third goes on; with 0, the
        // first one does.
        if (++completeCount < UIHelper.initNum)
            return;

        if (UIHelper.initNum == 0)
            StartRoutine(AwaitSceneWithoutPanels());
        else if (UIHelper.s_allScene.Count > 1)
            MarkLoaded();
    }

    IEnumerable<Wait> AwaitSceneWithoutPanels()
    {
        Scene? scene;
        while ((scene = Scenes.GetByName(sceneName)) == null)
            yield return Wait.EndOfFrame;
        Scenes.Active = scene;
        MarkLoaded();
    }

    void MarkLoaded()
    {
        isLoaded = true;
        showBtn();
    }

    void GetWebConfigTimeOut()
    {
        // Both flags must be set to skip the timeout; if either is missing, both are forced and
        // the start goes on without the answer.
        if (VelkoWebConfig.isFinish && NetworkTime.isServerTime)
            return;

        Log.Error("获取网络配置超时!!!!!!!!!!!!!!!!!!!!");
        VelkoWebConfig.isFinish = true;
        NetworkTime.isServerTime = true;
        OnWebConfigFinished(null);
    }

    void OnWebConfigFinished(object? payload)
    {
        isWebConfigLoaded = true;
        showBtn();
    }

    void showBtn()
    {
        // Both flags are cleared once the button shows, so a late configuration event or timeout
        // stops here and cannot attach the click handler twice.
        if (!isWebConfigLoaded || !isLoaded)
            return;

        (isWebConfigLoaded, isLoaded) = (false, false);
        startBtn.SceneObject.SetActive(true);
        normal.SetActive(!Data.Instance.isIsOpend);
        wechat.SetActive(Data.Instance.isIsOpend);
        ProgressBar.SetActive(false);
        startBtn.Clicked += OnStartClick;
    }

    void OnStartClick()
    {
        if (Data.Instance.isIsOpend)
            redbagConfig.Instance.sendUmengEvent("wx_Login_open", "0");

        // Without a login yet, entry waits for the WechatLoginCallBack event.
        if (Data.Instance.isIsOpend && !Data.Instance.isLoginWechat)
            PlatMsgManager.Instance.SendCorvanMessageToPlatform(PlatMsgManager.PLATFORM_MSG_WXLOGIN);
        else
            OnWeChatLoginCallBack();
    }

    /// <summary>Enters the main screen.</summary>
    void OnWeChatLoginCallBack()
    {
        // The screen lives until the end of the frame, and may be pressed again before then.
        if (hasEntered)
            return;

        hasEntered = true;
        // The unload must come before RemoveAt, which moves the next scene into index 0.
        Scenes.Unload(UIHelper.s_allScene[0].Result!.Scene!);
        UIHelper.s_allScene.RemoveAt(0);
        AudioControl.PlayAudioDic("Button");
        GameEventEnum.EnterMain.Raise();
        HttpInstance.Instance.TaskDataReportReq();
        if (Data.Instance.FirstLaunch)
        {
            Data.Instance.FirstLaunch = false;
            Data.Instance.GameStartTime = NetworkTime.Now;
        }
    }
}
