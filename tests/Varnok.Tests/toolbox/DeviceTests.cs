/*
 * Checks the device queries and the log helpers of Commonfun against an engine whose reachability,
 * battery and permissions are supplied as options.
 */
using System.Text.RegularExpressions;

namespace Varnok.Tests;

public class DeviceTests : DecimalComma
{
    [Theory]
    [InlineData(Reachability.NotReachable, EnumNetWorkState.No, false)]
    [InlineData(Reachability.CarrierData, EnumNetWorkState.Mobile, true)]
    [InlineData(Reachability.LocalNetwork, EnumNetWorkState.Wif, true)]
    public void The_device_is_asked_for_its_state(Reachability reachability, EnumNetWorkState state, bool isOpen)
    {
        using var engine = new TestEngine(options => options with
        {
            Reachability = () => reachability,
            BatteryLevel = () => 0.5f,
            Permissions = [DevicePermission.Microphone],
        });

        Assert.Equal(
            (state, isOpen, 50),
            (Commonfun.GetNetWorkState(), Commonfun.GetNetWorkIsOpen(), Commonfun.GetBatteryLevel()));
        // The values come in numeric order, so Microphone is the second; a new permission needs
        // its own entry here.
        Assert.Equal([false, true], Enum.GetValues<DevicePermission>().Select(Commonfun.GetUserAuthorization));
    }

    [Fact]
    public void Lists_and_vectors_are_logged_on_one_line()
    {
        using var engine = new TestEngine();
        MyDebug.isLog = true;

        // A null list logs nothing, which is why only two messages are expected.
        Commonfun.LogListInt(null, "none");
        Commonfun.LogListFloat([7, 0.5f], "ids");
        Commonfun.LogVector4(new(1, 2.5f, 3, 4.5f), "v");

        // Each list value is followed by its index in brackets. The markup tags are stripped
        // first, and decimals keep a point.
        Assert.Equal(
            ["ids 长度 =  (2)  =>  7(0)0.5(1)", "v => x= 1  ,y=2.5  ,z=3  ,w=4.5"],
            engine.LogEntries.Select(entry => Regex.Replace(entry.Message, "<.*?>", "")));
    }
}
