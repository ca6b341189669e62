namespace Varnok;

/// <summary>Gives a button a squash and a bounce when it is let go.</summary>
public sealed class ButtonScaleAnim : Component, IPressListener
{
    public Vector3 normal = Vector3.One;
    public Vector3 pressDown = new(0.9f);
    public Vector3 pressUp = new(1.1f);
    public float scaleTime = 0.1f;

    public void OnPointerUp(PointerEvent pointer) => Transform.Sequence()
        .Then(Transform.ScaleTo(pressDown, scaleTime))
        .Then(Transform.ScaleTo(pressUp, scaleTime))
        .Then(Transform.ScaleTo(normal, scaleTime));
}

/// <summary>Makes its object breathe without end, also while the game is paused.</summary>
public sealed class ScaleAnim : Component
{
    public float startScale = 0.9f;
    public float endScale = 1.1f;
    public float animTime = 1;

    protected override void Start() => TweenTools.Pulse(Transform, startScale, endScale, animTime);
}
