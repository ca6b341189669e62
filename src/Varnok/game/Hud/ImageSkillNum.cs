/*
 * Fills its labels from LocalData, once on Start and again whenever the balance-changed event is
 * dispatched. The event's argument is ignored, since the counts are read afresh each time.
 */
namespace Varnok;

/// <summary>Shows the saved skill counts, one to a label.</summary>
public sealed class ImageSkillNum : MyKeshBehaviour
{
    public const string BUTTOMSKILLREFRESH = ServiceEvents.BalanceChanged;

    const int StartCount = 5;

    public List<Text> skillNumList = [];

    public void getMessAge(object? obj)
    {
        // Keys count from 1, so the first label reads LocalKeySkill1; a key with nothing saved
        // shows 5.
        for (var i = 0; i < skillNumList.Count; i++)
            CommonFunction.SetLabel(skillNumList[i], LocalData.GetInt("LocalKeySkill" + (i + 1), StartCount).ToString());
    }

    protected override void Start() => getMessAge(null);
    protected override void RegistEvent() => DispathMethod.registerEvent(BUTTOMSKILLREFRESH, getMessAge);
    protected override void RemoveEvent() => DispathMethod.removeEvent(BUTTOMSKILLREFRESH, getMessAge);

    [Provides(ResourceId.ImageSkillNum)]
    static SceneObject Build() => Kit.Item<ImageSkillNum>(72, 72, (counter, root) =>
        counter.skillNumList.Add(root.Plate("badge", 72, 72).Transform.Label("", 40, width: 50, outline: Tone.Red.Outline)));
}
