/*
 * Fills one calendar cell from a SignInfo0903. SetInit keeps the record, writes its texts and
 * sprite, then passes the sign state to ShowSignState and the prop list to ShowAwards.
 * ShowSignState is public, so the signed look can also be switched without filling the cell again.
 */
namespace Varnok;

/// <summary>One day's page of the sign-in calendar.</summary>
public sealed partial class ItemSign : MyKeshBehaviour
{
    public const string SignServerSucc = "SignServerSucc";
    public const string setszActive = "setszActive";
    public const string AlreadySigned = "当天已签, 请明天再来";

    public Text dayText = null!;
    public Image signImage = null!;
    public Text moneyText = null!;
    public SceneObject bg_select = null!;
    public SceneObject icon_geted = null!;
    public SceneObject mask = null!;
    public SignInfo0903 m_Info = null!;

    /// <summary>The places for the day's prop awards; an award beyond them is paid without being pictured.</summary>
    readonly List<(Image Icon, Text Count)> awardSlots = [];

    public static ItemSign Create(Transform perent) => CommonFunction.InstancePrefab<ItemSign>(ResourceId.ItemSign, perent)!;

    public void SetInit(SignInfo0903 info)
    {
        m_Info = info;
        dayText.Value = info.titleDes;
        signImage.Sprite = LoadManager.LoadSprite("icon_sign_" + info.signDay);
        moneyText.Value = info.moneyDes;
        // The look follows signType: eSign lights the selection frame, eSigned shows the mask and
        // the received icon, and another value shows neither.
        bg_select.SetActive(info.signType == eSignType.eSign);
        ShowSignState(info.signType == eSignType.eSigned);
        ShowAwards(info.signPropList);
    }

    public void ShowSignState(bool isSign)
    {
        mask.SetActive(isSign);
        icon_geted.SetActive(isSign);
    }

    public void Btn_doSign()
    {
        if (!Data.i.isCanSignDay)
            TextUp.Create().setText(AlreadySigned);
    }

    void ShowAwards(List<SignPropInfo> awards)
    {
        foreach (var (i, (icon, count)) in awardSlots.Index())
        {
            var award = awards.ElementAtOrDefault(i);
            // The pattern fails both for a slot past the end of the list, where award is null, and
            // for a count of zero. With three slots and one award of 5, the first icon shows and
            // the other two are hidden.
            icon.Sprite = award is { propNum: > 0 } ? LoadManager.LoadSprite("icon_prop_" + award.propType) : null;
            icon.SceneObject.SetActive(icon.Sprite != null);
            count.Value = $"×{award?.propNum}";
        }
    }
}
