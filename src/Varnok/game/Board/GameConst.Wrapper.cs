using System.Diagnostics.CodeAnalysis;

namespace Varnok;

public static partial class GameConst
{
    /// <summary>Wraps a model in a pivot at the centre of its mesh, which flies, spins and slides in the model's place.</summary>
    [return: NotNullIfNotNull(nameof(model))]
    public static Transform? ModelAddParent(ModelItem? model)
    {
        if (model == null)
            return null;

        var body = model.Transform;
        var center = model.MeshBounds.Center;
        var wrapper = new SceneObject("wrapper", body.Parent).Transform;
        wrapper.LocalPosition = body.LocalPosition + center / 2;
        wrapper.LocalScale = model.getStartScaleVector();
        wrapper.LocalRotation = body.LocalRotation;
        body.SetParent(wrapper);
        body.LocalPosition = -center * body.LocalScale;
        return model.Wrapper = wrapper;
    }

    /// <summary>Unwraps a model where it stands; one without a wrapper is left alone.</summary>
    public static void RemoveModelParent(ModelItem model)
    {
        if (model.Wrapper is not { } wrapper)
            return;

        model.Wrapper = null;
        model.Transform.SetParent(wrapper.Parent);
        wrapper.StopTweens();
        wrapper.SceneObject.Destroy();
    }
}
