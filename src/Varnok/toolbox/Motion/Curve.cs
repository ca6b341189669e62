namespace Varnok;

/// <summary>A data asset that holds one curve.</summary>
public sealed class Curve : DataAsset
{
    public KeyframeCurve _Curve = new();
}

/// <summary>A data asset that holds one colour.</summary>
public sealed class LColor : DataAsset
{
    public Color _color = Color.White;
}
