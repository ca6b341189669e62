using System.Text.Json;

namespace Varnok.Tests;

public sealed partial class TestGame
{
    const double TransitionSeconds = 0.3;

    readonly Dictionary<string, string> config = RemoteDefaults.Texts;

    public static GameSettings EconomyOn => new() { Economy = true };
    public static GameSettings DevOn => new() { Dev = true };

    public static float Balance => redbagConfig.Instance.getRealMoney();

    /// <summary>The open reward windows, from back to front.</summary>
    public List<MyKeshBehaviour> Windows =>
        LayerControl.LayerWindowUI!.SceneObject.GetComponentsInChildren<MyKeshBehaviour>().FindAll(part => part.isPauseTime);

    /// <summary>A player in the cash-reward mode who has logged in and waved away the windows of the launch.</summary>
    public static TestGame WithRewards(Action<TestGame>? prepare = null)
    {
        var game = new TestGame(EconomyOn);
        Saver.PlayerStage = 2;
        prepare?.Invoke(game);
        game.Enter();
        game.CloseWindows();
        return game;
    }

    /// <summary>Lets the server send the usual configuration with one more text changed.</summary>
    public void Configure(string key, string text)
    {
        config[key] = text;
        Server.Reply(TestServices.ConfigPath, JsonSerializer.Serialize(new { config }));
    }

    /// <summary>Presses the frontmost window's way out.</summary>
    public void CloseWindow()
    {
        Wait(TransitionSeconds);
        var buttons = Windows[^1].SceneObject.GetComponentsInChildren<Button>();
        Click(buttons.FirstOrDefault(button => button.Name == "close") ?? buttons.Single());
        Wait(TransitionSeconds);
    }

    public void CloseWindows()
    {
        while (Windows.Count > 0)
            CloseWindow();
    }

    /// <summary>Presses the button with that caption, and waits for the window that it opens to stand still.</summary>
    public T OpenWindow<T>(string caption) where T : Component
    {
        ClickText(caption);
        Wait(TransitionSeconds);
        return Find<T>();
    }
}
