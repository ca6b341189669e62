namespace Varnok.Engine;

/// <summary>What the program around the engine decides for one run.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folder for everything that the game writes.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder of the assets that ship with the game.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Seeds <see cref="Rng"/>; without one, every run differs.</summary>
    public int? Seed { get; init; }

    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;

    /// <summary>The part of the screen that no notch covers; the whole screen when not given.</summary>
    public Rect? SafeArea { get; init; }

    /// <summary>The device's calendar clock and time zone.</summary>
    public TimeProvider DeviceClock { get; init; } = TimeProvider.System;

    /// <summary>Asks the device for its battery's charge.</summary>
    public Func<float> BatteryLevel { get; init; } = () => Device.NoBattery;

    /// <summary>What the user has allowed the game to use.</summary>
    public IReadOnlyList<DevicePermission> Permissions { get; init; } = [];

    /// <summary>Asks the device how it reaches the network.</summary>
    public Func<Reachability> Reachability { get; init; } = NetworkAdapters.Query;
}
