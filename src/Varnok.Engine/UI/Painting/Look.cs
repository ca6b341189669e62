namespace Varnok.Engine;

/// <summary>What the groups and controls above a graphic do to it. <see cref="Squeeze"/> acts on screen points.</summary>
readonly record struct Look(Color Tint, bool IsGray, Matrix3x2 Squeeze)
{
    const float FaintestAlpha = 0.5f / byte.MaxValue;

    public static Look Plain => new(Color.White, false, Matrix3x2.Identity);

    public bool IsVisible => Tint.A > FaintestAlpha;

    /// <summary>The look that an object inherits from all above it.</summary>
    public static Look Above(Transform node) => node.Parent == null ? Plain : Above(node.Parent).Within(node.Parent);

    /// <summary>This look with the object's own part in it.</summary>
    public Look Within(Transform node)
    {
        var look = this;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true } group)
                look = look with { Tint = look.Tint.WithAlpha(look.Tint.A * group.Alpha) };
            else if (components[i] is Control { Enabled: true } control)
                look = look.Within(control);
        }
        return look;
    }

    public Look With(Material? material) =>
        material == null ? this : this with { Tint = Tint * material.Tint, IsGray = IsGray || material.Grayscale };

    Look Within(Control control)
    {
        var isGray = IsGray || control is { Interactable: false, GraysOut: true };
        var depth = control.PressDepth;
        if (depth == 0)
            return this with { IsGray = isGray };

        var shade = float.Lerp(1, control.PressedShade, MathF.Max(depth, 0));
        var squeeze = Matrix3x2.CreateScale(float.Lerp(1, control.PressedScale, depth), control.RectTransform.ScreenCenter);
        return new Look(Tint * new Color(shade, shade, shade), isGray, squeeze * Squeeze);
    }
}
