namespace Varnok;

/// <summary>Brings a dialog in front of the others and pops its content in, each time it is shown.</summary>
public sealed class DialogEntrance : Component
{
    const float StartScale = 0.8f;
    const float Seconds = 0.25f;

    /// <summary>What pops in; none for a dialog that makes an entrance of its own.</summary>
    public Transform? content;

    protected override void OnEnable()
    {
        Transform.SetAsLastSibling();
        if (content == null)
            return;

        content.StopTweens();
        content.LocalScale = new Vector3(StartScale);
        content.ScaleTo(1, Seconds).Ease(Ease.OutBack).Unscaled();
    }
}
