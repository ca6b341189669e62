namespace Varnok.Engine;

/// <summary>A UI object that the player works. While it is pressed or disabled, it and all below it are drawn so.</summary>
/// <remarks>The looks are applied in painting alone, so they never fight an animation of the object's scale or colour.</remarks>
public abstract class Control : Component, IPressListener
{
    const float SinkRate = 35;
    const float SpringDamping = 11;
    const float SpringFrequency = 26;
    const float SpringSeconds = 0.6f;

    double changedAt = double.NegativeInfinity;

    public bool Interactable { get; set; } = true;

    /// <summary>The scale when fully pressed.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>The brightness when fully pressed.</summary>
    public float PressedShade { get; set; } = 0.86f;

    /// <summary>Whether the control turns grey while it is not interactable.</summary>
    public bool GraysOut { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>1 when fully pressed and 0 at rest; below 0 while the release overshoots.</summary>
    internal float PressDepth
    {
        get
        {
            var elapsed = (float)(Clock.UnscaledTime - changedAt);
            if (IsPressed)
                return 1 - MathF.Exp(-SinkRate * elapsed);

            // The release always starts from the bottom, so that even a tap within one frame is seen.
            return elapsed < SpringSeconds ? MathF.Exp(-SpringDamping * elapsed) * MathF.Cos(SpringFrequency * elapsed) : 0;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(Interactable);
    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected override void OnDisable()
    {
        IsPressed = false;
        changedAt = double.NegativeInfinity;
    }

    void SetPressed(bool pressed)
    {
        if (pressed != IsPressed)
            (IsPressed, changedAt) = (pressed, Clock.UnscaledTime);
    }
}
