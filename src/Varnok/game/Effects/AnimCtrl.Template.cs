/*
 * Creates the objects behind the effects and provides the prefabs of the guide ring and the flying
 * star. Build fills the component's fields, which hold nothing usable before it, and the order in
 * which it adds children decides what covers what. The two prefab builders run separately, when an
 * instance is asked for by its resource id.
 */
namespace Varnok;

public sealed partial class AnimCtrl
{
    /// <summary>Builds the effects layer over what <paramref name="screen"/> holds so far. The screen fills the canvas.</summary>
    public static AnimCtrl Build(Transform screen)
    {
        var layer = screen.Overlay(nameof(AnimCtrl));
        var effects = layer.SceneObject.AddComponent<AnimCtrl>();

        // The frost alone lies under the rest of the screen, which must stay easy to read.
        effects.iceAnim = screen.Plate("fx_frost", 0, 0).Hidden();
        effects.iceAnim.Transform.SetAsFirstSibling();
        // A child of the frost, so showing or hiding the frost takes the snow with it.
        effects.snowfall = effects.iceAnim.RectTransform.Stretch().AddEffect("snow", BoardSkeletons.Snowfall(), loop: true);

        var saucer = layer.Group(nameof(startElim)).Hidden();
        effects.startElim = saucer.SceneObject;
        // Added ahead of the saucer, so that the beam lies behind the hull.
        effects.elimLight = saucer.AddEffect(nameof(elimLight), SaucerSkeletons.Beam()).SceneObject;
        saucer.AddEffect("saucer", SaucerSkeletons.Saucer(), loop: true);

        // Stays hidden as the model that NewBurst copies. The copies are moved to the sibling
        // index of star_parent, below the flying stars.
        effects.elimAnim = layer.AddEffect(nameof(elimAnim), BurstSkeletons.Elimination()).Hidden().SceneObject;
        effects.star_parent = layer.Group(nameof(star_parent));
        effects.starLanding = layer.AddEffect(nameof(starLanding), BurstSkeletons.Landing()).Hidden();
        return effects;
    }

    [Provides(ResourceId.guideAnim)]
    static SceneObject BuildGuide()
    {
        var guide = RectTransform.Create(ResourceId.guideAnim).SceneObject;
        // OnPlayGuideAnim sets the object 70 above the model, and the ring hangs 70 below the
        // object: for a model at y = 100 the object is at 170 and the ring at 100 again.
        guide.AddComponent<SkeletalGraphic>().Skeleton = BoardSkeletons.Guide(ringY: -GuideLift);
        return guide;
    }

    [Provides(ResourceId.item_star)]
    static SceneObject BuildStar()
    {
        var star = RectTransform.Create(ResourceId.item_star);
        star.SceneObject.AddComponent<SparkTrail>();
        star.AddEffect("star", BoardSkeletons.FlyingStar());
        return star.SceneObject;
    }
}
