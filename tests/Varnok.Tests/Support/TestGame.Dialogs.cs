namespace Varnok.Tests;

public sealed partial class TestGame
{
    /// <summary>How many props the player has, of all kinds together.</summary>
    public static int PropTotal => Saver.PropNumDict.Values.Sum();

    /// <summary>Opens a panel by its class's name, as the game does, and runs until it shows.</summary>
    public T Open<T>(params object[] args) where T : UIBase
    {
        UIManager.Instance.ShowUIForms(typeof(T).Name, null, args);
        return Await<T>();
    }

    /// <summary>Books a pass of the saved stage without playing it, as its last triple would, and opens its result.</summary>
    public UIStagePass ShowResult(int stars) => Open<UIStagePass>(Book(stars));

    /// <summary>Books a pass of the saved stage as its last triple would.</summary>
    public static StagePassArgs Book(int stars) => new()
    {
        curStage = Saver.PlayerStage,
        starNum = stars,
        Progress = Data.Instance.BookStagePass(Saver.PlayerStage, stars),
    };

    /// <summary>Waits for a reward box to open and takes its prop.</summary>
    public void TakeBox()
    {
        var box = Await<UIBoxAward>();
        WaitUntil(() => box.btn_get is { SceneObject.ActiveSelf: true, Color.A: 1 });
        Click(box.btn_get);
    }

    /// <summary>Whether the stage clock moves within the next two seconds.</summary>
    public bool ClockRuns()
    {
        var before = Hud.time_label.Value;
        Wait(2);
        return Hud.time_label.Value != before;
    }
}
