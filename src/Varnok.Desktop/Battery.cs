using static SDL.SDL3;

namespace Varnok.Desktop;

/// <summary>The machine's battery, as the system reports it.</summary>
static class Battery
{
    public static unsafe float Level()
    {
        int percent;
        SDL_GetPowerInfo(null, &percent);
        return percent < 0 ? Device.NoBattery : percent / 100f;
    }
}
