/*
 * Listens for showTips from OnShow until OnHide and shows one text at a time on a backing fitted
 * to it. Each new text stops the routine in m_showIE and starts Display afresh, which fades the
 * line in, holds it, fades it out and switches it off.
 */
namespace Varnok;

/// <summary>The tip line: shows each text raised as <see cref="GameEventEnum.showTips"/> for a moment.</summary>
public sealed class UITips : UIBase
{
    /// <summary>
    /// Counted from the start of the fade-in, so a tip is fully visible for about 1.85 seconds and
    /// gone after 2.15.
    /// </summary>
    const float showTime = 2;
    const float animTime = 0.15f;

    static readonly Vector2 Padding = new(112, 64);

    public Image msg_go = null!;
    public Text text = null!;

    Routine? m_showIE;

    protected override void OnShow(params object[] args)
    {
        // Removing the handler first keeps it subscribed once, even if OnShow runs twice without
        // an OnHide between.
        GameEventEnum.showTips.Unsubscribe<string>(OnTipsShow);
        GameEventEnum.showTips.Subscribe<string>(OnTipsShow);
    }

    protected override void OnHide() => GameEventEnum.showTips.Unsubscribe<string>(OnTipsShow);

    void OnTipsShow(string tips)
    {
        // The old routine would otherwise go on to fade out and switch off the new tip before its
        // time.
        m_showIE?.Stop();
        text.Value = tips;
        // Measured after the text is set: a text of 300 by 40 gets a backing of 412 by 104.
        msg_go.RectTransform.Size = text.TextSize + Padding;
        msg_go.Color = Color.White.WithAlpha(0);
        msg_go.SceneObject.SetActive(true);
        Transform.SetAsLastSibling();
        m_showIE = StartRoutine(Display());
    }

    IEnumerable<Wait> Display()
    {
        FadeTo(1);
        yield return Wait.Seconds(showTime);
        FadeTo(0);
        // Lets the fade-out end before the line is switched off.
        yield return Wait.Seconds(animTime);
        msg_go.SceneObject.SetActive(false);
    }

    void FadeTo(float alpha)
    {
        // A fade still running would pull the alpha towards its own target.
        msg_go.StopTweens();
        msg_go.FadeTo(alpha, animTime);
    }

    [ProvidesPanel(ConfigUIName.UI_Tips)]
    static SceneObject Build() => Kit.Panel<UITips>(UILayer.Tag_Top, (tips, root) =>
    {
        var backing = root.Plate("toast", 0, 0, y: 200);
        tips.text = backing.Transform.Paragraph("", 860, 400).Tinted(Color.White);
        tips.msg_go = backing.Fadable().Hidden();
    });
}
