namespace Varnok.Tests;

/// <summary>What the screen offers a player at this moment, in a headless run or in the real window.</summary>
public sealed class PlayerView
{
    /// <summary>The board, from the moment that the first stage has been dealt.</summary>
    public GameScene? Board => field ??= Scenes.FindAll<GameScene>().Find(board => board.ModelsInPlay.Count > 0);

    public UIMain Hud => field ??= Scenes.FindAll<UIMain>().Single();

    /// <summary>The open dialogs and windows, from back to front.</summary>
    public List<Component> Dialogs => Board == null
        ? []
        : [.. DialogsOn(DialogLayer), .. DialogsOn(LayerControl.LayerWindowUI!), .. DialogsOn(LayerControl.LayerPopUI!)];

    public bool IsBoardOpen => Board != null && HitTest.Top(Screen.Size / 2) == Hud.touchArea.SceneObject;

    Transform DialogLayer => field ??= Scenes.FindWithTag(nameof(UILayer.Tag_Mid))!.Transform;

    /// <summary>The controls that a tap on their middle would work.</summary>
    public static List<Control> Controls() =>
        Scenes.FindAll<Control>().FindAll(control => control.Interactable && TestEngine.Reaches(control));

    /// <summary>Where a player taps who wants to win the stage and get on; null while there is only waiting.</summary>
    public Vector2? WayOn()
    {
        if (IsBoardOpen)
            return TestPlayer.Choose(Board!);

        var controls = Controls();
        var wayOut = controls.Find(control => control.Name == "close") ?? controls.LastOrDefault();
        return wayOut?.RectTransform.ScreenCenter;
    }

    static IEnumerable<Component> DialogsOn(Transform layer) => Enumerable.Range(0, layer.ChildCount)
        .Select(index => layer.GetChild(index).SceneObject)
        .Where(child => child.ActiveSelf)
        .SelectMany(child => child.Components)
        .Where(part => part is UIBase { isPauseTime: true } or MyKeshBehaviour { isPauseTime: true });
}
