namespace Varnok.Engine;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control, IClickListener
{
    /// <summary>Raised by every change of <see cref="IsOn"/>, the code's as well as the player's.</summary>
    public event Action<bool>? Changed;

    /// <summary>The object that is shown while the switch is on.</summary>
    public SceneObject? CheckMark
    {
        get;
        set
        {
            field = value;
            field?.SetActive(IsOn);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            CheckMark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn;
    }
}
