/*
 * Translates the platform's network reachability into the game's own states and passes on the
 * device's battery charge and permissions.
 */
namespace Varnok;

/// <summary>
/// No, which is 0, means that there is no network; None, which is −1, stands for a reachability
/// that GetNetWorkState does not know.
/// </summary>
public enum EnumNetWorkState { None = -1, No, Wif, Mobile }

// The state of the device.
public abstract partial class ToolboxBase
{
    public static EnumNetWorkState GetNetWorkState() => Http.Reachability switch
    {
        Reachability.NotReachable => EnumNetWorkState.No,
        Reachability.LocalNetwork => EnumNetWorkState.Wif,
        Reachability.CarrierData => EnumNetWorkState.Mobile,
        _ => EnumNetWorkState.None,
    };

    /// <summary>
    /// An unknown state counts as closed, just as No does.
    /// </summary>
    public static bool GetNetWorkIsOpen() => GetNetWorkState() is EnumNetWorkState.Wif or EnumNetWorkState.Mobile;

    /// <summary>The battery's charge in percent; −100 when the device reports none.</summary>
    public static float GetBatteryLevel() => Device.BatteryLevel * 100;

    public static bool GetUserAuthorization(DevicePermission userAuthorization) => Device.IsGranted(userAuthorization);
}
