namespace Varnok;

public sealed partial class UILoading
{
    const int SortingOrder = 100;

    /// <summary>Four fifths of the way down the screen.</summary>
    const float StartButtonY = -576;

    /// <summary>A rocket, a strawberry, a doughnut, a burger, a teddy bear and a duck, from back to front.</summary>
    static readonly (int Id, float X, float Y, float Size, float Tilt, float Turn)[] Toys =
    [
        (5107, 345, 470, 270, -32, 15),
        (11104, -365, 490, 190, 22, 0),
        (12112, -150, 480, 190, 14, -20),
        (11127, -245, 255, 240, 14, 0),
        (6103, 245, 260, 270, -12, 15),
        (1101, 10, 300, 310, 0, -30),
    ];

    /// <summary>The kinds of model that the screen shows, which must be built before it can be.</summary>
    public static IEnumerable<int> ToyKinds => Toys.Select(static toy => toy.Id);

    [ProvidesScene(UIHelper.LoadingScene)]
    static void BuildScene() => Canvas.Create("LoadingCanvas", SortingOrder).SceneObject.Tag = nameof(UILayer.Tag_Loading);

    [ProvidesScenePanel(UIHelper.LoadingScene, nameof(UILoading))]
    static SceneObject Build() => Kit.Panel<UILoading>(UILayer.Tag_Loading, (screen, root) =>
    {
        root.Backdrop("bg_title").BlocksPointer = true;
        root.Picture("logo", y: 610, size: 960);
        var motto = root.Plate("ribbon", 640, 140, y: 372).Transform;
        motto.Label("玩具配对乐园", 58, y: 15, outline: SheetStyle.Puzzle.TitleOutline);
        AddToyBox(root.Group("toyBox", y: -290));

        (screen.loadingSlider, screen.loadingText) = root.ProgressBar("bar_gold", 760, 76, y: StartButtonY);

        var start = root.Group("start", y: StartButtonY, width: 620, height: 180);
        screen.normal = start.ButtonFace(Tone.Green, "icon_play", "开始游戏", start.Size).SceneObject;
        screen.wechat = start.ButtonFace(Tone.Green, ResourceId.wechat, "登录游戏", start.Size).SceneObject;
        screen.startBtn = start.Clickable().Pulsing();
    });

    /// <summary>A chest from which some of the game's own toys spring.</summary>
    static void AddToyBox(Transform box)
    {
        box.Picture("toy_box_back", y: 215);
        foreach (var (index, toy) in Toys.Index())
        {
            var place = box.Group("toy", toy.X, toy.Y).Tilted(toy.Tilt).Floating(phase: (float)index / Toys.Length * 3);
            place.Toy(toy.Id, toy.Size, toy.Turn);
        }
        box.Picture("toy_box");
    }
}
