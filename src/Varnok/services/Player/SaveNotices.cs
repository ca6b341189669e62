namespace Varnok;

/// <summary>Tells the player, in one line, when the saved game was damaged or cannot be written.</summary>
public sealed class SaveNotices : MyKeshBehaviour
{
    protected override void RegistEvent() => GameEventEnum.EnterMain.Subscribe(Listen);

    protected override void RemoveEvent()
    {
        GameEventEnum.EnterMain.Unsubscribe(Listen);
        Stores.Noticed -= Show;
    }

    // Until the main screen is entered, the loading screen would hide the toast.
    static void Listen() => Stores.Noticed += Show;

    static void Show(StorageNotice notice) => TextUp.Create().setText(notice switch
    {
        StorageNotice.RestoredFromCopy => "存档损坏，已从备份恢复",
        StorageNotice.Lost => "存档损坏，无法恢复，已重新开始",
        StorageNotice.ValueLost => "存档部分损坏，已恢复为默认值",
        StorageNotice.SpareCannotWrite => "进度已保存，但备份无法写入",
        _ => "无法保存进度，请检查磁盘空间和权限",
    });
}
