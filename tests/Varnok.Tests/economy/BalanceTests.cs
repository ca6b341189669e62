/*
 * Checks the money rules of redbagConfig: how a change or withdrawal is accepted or refused, how
 * amounts follow from the ECPM level, how the balance label is refreshed, and how a head image
 * from the login callback reaches the disk. Most tests set a saved balance or a config table
 * first, call the controller, and compare its answer together with the balance it then reports.
 * The label and image tests also let the game run for a while, because their results arrive over
 * time.
 */
using SkiaSharp;
using Varnok.Desktop;

namespace Varnok.Tests;

public class BalanceTests
{
    /// <summary>
    /// Reads Instance anew at each use, so a test gets the controller that belongs to the services
    /// it has just set up.
    /// </summary>
    static redbagConfig Controller => redbagConfig.Instance;

    /// <summary>
    /// The cap is exclusive: 99.5 + 0.5 reaches 100 and is refused, 99.99 is taken. A shortfall
    /// under one cent counts as zero (0.299 - 0.3), while a full cent (0.29 - 0.3) is refused. A
    /// saved 250 is read as 2.5, and a saved 100 can still be reduced.
    /// </summary>
    [Theory]
    [InlineData(99.5f, 0.5f, false, "99.5")]
    [InlineData(99.5f, 0.49f, true, "99.99")]
    [InlineData(100f, -10f, true, "90")]
    [InlineData(250f, 0f, true, "2.5")]
    [InlineData(0.299f, -0.3f, true, "0")]
    [InlineData(0.29f, -0.3f, false, "0.29")]
    [InlineData(1f, float.NaN, false, "1")]
    [InlineData(1f, float.NegativeInfinity, false, "1")]
    public void A_change_that_would_reach_the_cap_or_fall_below_nothing_is_refused_whole(
        float saved, float change, bool isTaken, string balance)
    {
        using var game = new TestServices(_ => Saver.RedBagNum = saved);

        Assert.Equal((isTaken, balance), (Controller.updateCurrentMoney(change), $"{Controller.getRealMoney()}"));
    }

    /// <summary>
    /// A refused withdrawal leaves the 44 untouched. A negative amount has to be refused because
    /// subtracting -40 would raise the balance to 84, and NaN because comparing it with the balance
    /// gives no usable answer.
    /// </summary>
    [Theory]
    [InlineData(40f, true, "4")]
    [InlineData(-40f, false, "44")]
    [InlineData(44.01f, false, "44")]
    [InlineData(float.NaN, false, "44")]
    public void A_withdrawal_takes_from_the_balance_only_what_it_holds(float money, bool isTaken, string balance)
    {
        using var game = new TestServices(_ => Saver.RedBagNum = 44);

        Assert.Equal((isTaken, balance), (Controller.Withdraw(money), $"{Controller.getRealMoney()}"));
    }

    /// <summary>
    /// An ECPM of 100 is worth 0.1 per video, which the factor 2 makes 0.2. The week's amount is 36
    /// times that worth in both rows. The day's is 6 times at 100, but at 20, where that would give
    /// 0.12, it is 0.3.
    /// </summary>
    [Theory]
    [InlineData(20, 0.04f, 0.3f, 0.72f)]
    [InlineData(100, 0.2f, 0.6f, 3.6f)]
    public void Amounts_follow_the_worth_of_a_video(int ecpm, float redBag, float day, float week)
    {
        using var game = TestServices.WithConfig(("ECPMLevelConfig", $"10:{ecpm}"), ("RedBagFactorConfig", "2:2"));

        Assert.Equal(redBag, Data.i.GetRedBagMoney(eRedBagFactorType.eWin));
        Assert.Equal(day, Controller.GetActiveRedBagMoney(eActiveBoxType.eToDay), 1e-5);
        Assert.Equal(week, Controller.GetActiveRedBagMoney(eActiveBoxType.eWeek), 1e-5);
    }

    [Fact]
    public void The_label_shows_the_balance_at_once_or_after_the_amount_has_flown_to_it()
    {
        using var game = new TestServices();
        var text = LayerControl.LayerWindowUI!.Label("", 50, x: -300, y: 800);
        text.SceneObject.AddComponent<userMoney>(label => (label.moneyText, label.transform) = (text, text.Transform));
        // The flag false makes the label show the balance at once; true, used below, first lets
        // the gained amount fly to it.
        DispathMethod.dispathEvent(ServiceEvents.BalanceChanged, false);

        Controller.updateCurrentMoney(12.5f);
        DispathMethod.dispathEvent(ServiceEvents.BalanceChanged, true);
        game.Wait(1.2);
        game.Screenshot("flying-amount");
        // Midway the label still has the old 0 while the flying 12.5元 is a text of its own; after
        // two more seconds only the new balance is left.
        Assert.Equal(["0", "12.5元"], game.VisibleTexts());

        game.Wait(2);
        Assert.Equal(["12.5"], game.VisibleTexts());
    }

    [Theory]
    [InlineData("picture", true)]
    [InlineData("cut short", false)]
    [InlineData("too long", false)]
    [InlineData("page", false)]
    [InlineData("missing", false)]
    [InlineData("local file", false)]
    public void A_head_image_is_written_only_when_the_web_gives_a_whole_picture(string source, bool isWritten)
    {
        using var game = new TestServices();
        using var bitmap = new SKBitmap(64, 64);
        var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
        var localFile = Path.Combine(game.DataFolder, "private.jpg");
        File.WriteAllBytes(localFile, jpeg);
        game.Server.Reply("/picture", new ServerReply(System.Net.HttpStatusCode.OK, jpeg));
        // The last 30 bytes are missing but the header is intact, so this case is only caught if
        // the whole picture is decoded.
        game.Server.Reply("/cut%20short", new ServerReply(System.Net.HttpStatusCode.OK, jpeg[..^30]));
        game.Server.Reply("/page", "<html>");
        // Padding of the full limit on top of the picture's own bytes puts the answer just over
        // MaxHeadImageBytes.
        game.Server.Reply("/too%20long", new ServerReply(System.Net.HttpStatusCode.OK, jpeg) { Padding = redbagConfig.MaxHeadImageBytes });

        // The names with a space are sent as %20, which is why the replies above are registered
        // under the escaped path. The local file holds a valid JPEG, so only its file scheme can
        // be the ground for refusal.
        var url = source == "local file" ? "file://" + localFile : $"{HttpInstance.BaseURL}/{source}";
        StandInHost.Deliver(PlatformScript.PLATFORM_MSG_WXLOGINCALLBACK, "id", "name", url);
        game.Step(2);

        using var written = SKCodec.Create(Path.Combine(game.DataFolder, "Work", "vkHeadImg"));
        // The source is a JPEG and the stored file a PNG, so the picture is encoded again before
        // it is written. After a refusal not even the Work folder may exist.
        Assert.Equal(isWritten ? SKEncodedImageFormat.Png : null, written?.EncodedFormat);
        Assert.Equal(isWritten, Directory.Exists(Path.Combine(game.DataFolder, "Work")));
    }
}
