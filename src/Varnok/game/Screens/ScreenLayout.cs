namespace Varnok;

/// <summary>Where the board stands on the play screen, in units of the 1080 × 1920 canvas, from its centre, y up.</summary>
/// <remarks>The backdrop paints the tray and the slots here, and the 3D board puts its walls and slot points to match.</remarks>
public static class ScreenLayout
{
    public const float UnitsPerWorldUnit = 370;
    public const int SlotCount = 7;
    public const float SlotPitch = 144;
    public const float SlotRowY = -540;

    /// <summary>The floor of the tray, inside its rim. Every model on the board is seen within it.</summary>
    public static readonly Rect TrayFloor = new(-492, -412, 984, 1112);

    public static Vector2 SlotCenter(int index) => new((index - (SlotCount - 1) / 2f) * SlotPitch, SlotRowY);
}
