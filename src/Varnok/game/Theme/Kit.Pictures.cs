namespace Varnok;

/// <summary>The parts from which templates are put together, in the game's one theme.</summary>
/// <remarks>Each is called on its parent. <c>x</c> and <c>y</c> place its centre from the parent's centre, y up.</remarks>
public static partial class Kit
{
    /// <summary>Loads a sprite that a template shows. One that is missing or damaged is reported; the screen goes without it.</summary>
    public static Sprite Sprite(string id)
    {
        if (LoadManager.LoadSprite(id) is { } sprite)
            return sprite;

        // A screen that cannot be built would leave the window without a picture, and the game without a way on.
        Log.Failure(new ArgumentException($"There is no sprite '{id}'; the screen is drawn without it.", nameof(id)));
        return Engine.Sprite.Drawn(id, Vector2.One, static _ => { });
    }

    extension(Transform parent)
    {
        /// <summary>An empty rectangle that holds other parts.</summary>
        public RectTransform Group(string name, float x = 0, float y = 0, float width = 0, float height = 0) =>
            RectTransform.Create(name, parent, new(width, height), new(x, y));

        /// <summary>An empty rectangle that fills the parent.</summary>
        public RectTransform Overlay(string name) => RectTransform.Create(name, parent).Stretch();

        /// <summary>A sprite at its own size, or fitted into a square of <paramref name="size"/>.</summary>
        public Image Picture(string id, float x = 0, float y = 0, float? size = null)
        {
            var sprite = Sprite(id);
            var rect = parent.Group(id, x, y, size ?? sprite.Size.X, size ?? sprite.Size.Y);
            return rect.SceneObject.AddComponent<Image>(image => (image.Sprite, image.PreserveAspect) = (sprite, true));
        }

        /// <summary>A panel, pill or card of any size. A sprite that is sliced only across scales to the height.</summary>
        public Image Plate(string id, float width, float height, float x = 0, float y = 0)
        {
            var image = parent.Group(id, x, y, width, height).SceneObject.AddComponent<Image>();
            image.Sprite = Sprite(id);
            if (image.Sprite.Borders.Size.Y == 0)
                image.BorderScale = height / image.Sprite.Size.Y;
            return image;
        }

        /// <summary>A sprite stretched over the whole parent.</summary>
        public Image Backdrop(string id) =>
            parent.Overlay(id).SceneObject.AddComponent<Image>(image => image.Sprite = Sprite(id));

        /// <summary>Slowly turning rays of light, to stand behind a prize.</summary>
        public Image Rays(float size, float x = 0, float y = 0, Color? color = null)
        {
            var rays = parent.Picture("rays", x, y, size);
            rays.Color = color ?? Theme.Gold;
            return rays.Spinning();
        }

        /// <summary>One of the game's own models in 3D, facing the player but for <paramref name="turn"/> degrees.</summary>
        public void Toy(int id, float size, float turn = 0)
        {
            var model = ModelKinds.Get(id).Mesh;
            var body = new SceneObject(model.Name, parent) { Layer = SceneObject.UILayer };
            body.Transform.LocalScale = new Vector3(size / model.Bounds.Size.MaxComponent);
            body.Transform.LocalRotation = Quaternion.Euler(-12, 0, 0) * Quaternion.Euler(0, 180 + turn, 0);
            body.AddComponent<MeshRenderer>(renderer =>
                (renderer.Mesh, renderer.Material) = (model, LoadManager.LoadMaterial(ResourceId.Toys_TextureAtlas_01)));
        }

        /// <summary>A ring of ever larger stars, which turns clockwise to say "wait".</summary>
        public RectTransform StarRing(float x = 0, float y = 0)
        {
            const int Stars = 8;

            var ring = parent.Group("spinner", x, y);
            for (var i = 0; i < Stars; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Stars);
                ring.Picture("icon_star", 70 * sin, 70 * cos, size: 22 + 5 * i);
            }
            return ring;
        }

        /// <summary>A labelled bar in its track. The fill's parent is the track, so icons added there go with it.</summary>
        public (Image Fill, Text Label) ProgressBar(string fillId, float width, float height, float x = 0, float y = 0)
        {
            var track = parent.Plate("bar_track", width, height, x, y).Transform;
            var rim = height * 0.11f;
            var fill = track.Plate(fillId, width - 2 * rim, height - 2.6f * rim, y: rim * 0.2f);
            fill.FillAmount = 0;
            return (fill, track.Label("", height * 0.66f, y: height * 0.03f, width: width - height));
        }
    }

    /// <summary>Names a part that code looks up by name.</summary>
    public static T Named<T>(this T part, string name) where T : Component
    {
        part.Name = name;
        return part;
    }

    /// <summary>Deactivates a part that code shows later.</summary>
    public static T Hidden<T>(this T part) where T : Component
    {
        part.SceneObject.SetActive(false);
        return part;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Scaled<T>(this T part, float scale) where T : Component
    {
        part.Transform.LocalScale = new Vector3(scale);
        return part;
    }

    /// <summary>Turns a part anticlockwise.</summary>
    public static T Tilted<T>(this T part, float degrees) where T : Component
    {
        part.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        return part;
    }
}
