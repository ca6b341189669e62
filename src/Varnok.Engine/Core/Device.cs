namespace Varnok.Engine;

/// <summary>What a game may use only with the user's leave.</summary>
public enum DevicePermission { Camera, Microphone }

/// <summary>The state of the machine that the game runs on.</summary>
public static class Device
{
    public const float NoBattery = -1;

    /// <summary>The battery's charge from 0 to 1, or <see cref="NoBattery"/>.</summary>
    public static float BatteryLevel => Runtime.Current.Options.BatteryLevel();

    public static bool IsGranted(DevicePermission permission) => Runtime.Current.Options.Permissions.Contains(permission);
}
