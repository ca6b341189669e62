/*
 * Runs the tip bubble in a cycle of 7 seconds hidden and 3 shown, with its text taken from Data
 * just before each showing. IsShowRedBagTips ends the running cycle and starts another if asked
 * to; the bubble is made on first use and then kept. OnGetTopBarPos answers a request for a
 * counter's place by raising sendTopBarPos.
 */
namespace Varnok;

// The red-bag bar's place, and the bubble under it that tells how far off the next withdrawal is.
public sealed partial class UIMain
{
    const float TipRestSeconds = 7;
    const float TipPopSeconds = 0.3f;
    const float TipShowSeconds = 3;
    const float TipY = -80;

    public int curStageShowRedBagCount;

    SceneObject? m_redBagTips;
    Text m_redBagText = null!;
    Routine? redbagTipsIE;
    Vector2 m_topbarRedbagPos;

    /// <summary>
    /// False only when the ads are finished and no withdrawal can be made, a state for which there
    /// is no text.
    /// </summary>
    static bool HasRedBagTip => !Data.Instance.CheckPassStageAdFinished || Data.Instance.CheckPassStageCanFinisied;

    /// <summary>
    /// The arms are tried from the top: withdrawal ready, then stages still to pass, then videos
    /// still to watch.
    /// </summary>
    static string RedBagTip => Data.Instance switch
    {
        { CheckPassStageCanFinisied: true } => "可<color=#E3514C>立即提现</color>到微信",
        { CheckPassStageLevelFinished: false } data => $"再通过<color=#E3514C>{data.needStageLevelCount}</color>关可立即提现",
        var data => $"再看<color=#E3514C>{data.needFinishPassStageAdCount}</color>次视频\n可立即提现",
    };

    void OnGetTopBarPos(eCurrencyType type)
    {
        // Zero means not measured yet; once found, the place is reused.
        if (type == eCurrencyType.eRedbag && m_topbarRedbagPos == Vector2.Zero)
            m_topbarRedbagPos = CanvasPoint(redBagBar.Transform);

        var pos = type == eCurrencyType.eRedbag ? m_topbarRedbagPos : Vector2.Zero;
        GameEventEnum.sendTopBarPos.Raise(new GetTopBarPosArgs { type = type, pos = pos });
    }

    void IsShowRedBagTips(bool isShow)
    {
        // Two cycles must not drive one bubble, and a cycle stopped during a showing would leave
        // it visible.
        redbagTipsIE?.Stop();
        redbagTipsIE = null;
        m_redBagTips?.SetActive(false);
        if (isShow)
            ShowRedBagTip();
    }

    void ShowRedBagTip()
    {
        if (!Data.Instance.isIsOpend)
            return;

        if (m_redBagTips == null)
        {
            m_redBagTips = CommonFunction.InstancePrefab(ResourceId.redbagTips, topbar)!;
            m_redBagText = m_redBagTips.GetComponentInChildren<Text>()!;
            m_redBagTips.SetActive(false);
        }

        if (HasRedBagTip)
            redbagTipsIE = StartRoutine(LoopRedBagTips(m_redBagTips));
    }

    IEnumerable<Wait> LoopRedBagTips(SceneObject bubble)
    {
        while (true)
        {
            yield return Wait.Seconds(TipRestSeconds);
            // The state may have changed during the rest. Leaving here ends the cycle until
            // IsShowRedBagTips starts a new one.
            if (!HasRedBagTip)
                yield break;

            m_redBagText.Value = RedBagTip;
            bubble.SetActive(true);
            bubble.Transform.LocalPosition = new Vector3(topbar.InverseTransformPoint(redBagBar.Transform.Position).X, TipY, 0);
            bubble.Transform.LocalScale = Vector3.Zero;
            bubble.Transform.ScaleTo(1, TipPopSeconds);
            // The pop is not waited for, so its 0.3 seconds are part of these 3.
            yield return Wait.Seconds(TipShowSeconds);
            bubble.SetActive(false);
        }
    }

    [Provides(ResourceId.redbagTips)]
    static SceneObject BuildRedBagTip()
    {
        var bubble = RectTransform.Create(ResourceId.redbagTips);
        bubble.Plate("speech", 400, 120, x: -55);
        bubble.Picture("speech_tip", y: 70);
        bubble.Paragraph("", 370, 100, x: -55, size: 36);
        return bubble.SceneObject;
    }
}
