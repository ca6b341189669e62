/*
 * Supplies models to the resource system by name and the materials they are drawn with. A request
 * reaches Template, which checks the number against the recipes and hands back a template whose
 * object is not built yet. When that runs, Build fetches the finished meshes, and MaterialOf picks
 * the material resource from the id.
 */
namespace Varnok;

/// <summary>The object templates of the models, and their materials.</summary>
static class ModelTemplates
{
    const string Prefix = "fbx_";
    const float Icing = 0.55f;
    const float Lacquer = 0.65f;
    const float Plastic = 0.75f;

    /// <summary>
    /// Gives null for text that is no number and for an id without a recipe, so Build only ever
    /// starts from a known id. The name is rebuilt from the parsed number, so "01002" yields
    /// fbx_1002.
    /// </summary>
    [ProvidesFamily(Prefix)]
    static Asset? Template(string number) =>
        int.TryParse(number, out var id) && ModelKinds.Recipes.ContainsKey(id)
            ? new ObjectTemplate(Prefix + id, () => Build(id))
            : null;

    static SceneObject Build(int id)
    {
        var model = ModelKinds.Get(id);
        var body = new SceneObject(Prefix + id) { Layer = GameScene.ModelLayer };
        body.AddComponent<MeshRenderer>(renderer =>
        {
            (renderer.Mesh, renderer.ShadowMesh, renderer.SmallMesh) = model;
            renderer.Material = BuiltInResources.Load<Material>(MaterialOf(id));
        });
        body.AddComponent<MeshCollider>(collider => collider.Mesh = model.Mesh);
        body.AddComponent<RigidBody>();
        body.AddComponent<ModelItem>();
        return body;
    }

    /// <summary>
    /// Integer division drops the last three digits: 11042 gives 11, Food, and 3007 gives 3, Block.
    /// The cast does not check its value, so a category without a name, such as 10, ends in the toy
    /// material.
    /// </summary>
    static string MaterialOf(int id) => (ModelCategory)(id / 1000) switch
    {
        ModelCategory.Food or ModelCategory.Sweet => ResourceId.JunkFood_01,
        ModelCategory.Block or ModelCategory.House or ModelCategory.Letter => ResourceId.ToyBlocks_TextureAtlas_01,
        _ => ResourceId.Toys_TextureAtlas_01,
    };

    [Provides(ResourceId.JunkFood_01)]
    static Material Food() => new() { Gloss = Icing };

    /// <summary>
    /// Shares its gloss with the plain food material, so that lighting a model up changes its glow
    /// and not its shine.
    /// </summary>
    [Provides(ResourceId.JunkFood_01_HighLight)]
    static Material LitFood() => new() { Gloss = Icing, Glow = 1 };

    [Provides(ResourceId.ToyBlocks_TextureAtlas_01)]
    static Material Blocks() => new() { Gloss = Lacquer };

    [Provides(ResourceId.ToyBlocks_TextureAtlas_01_HighLight)]
    static Material LitBlocks() => new() { Gloss = Lacquer, Glow = 1 };

    [Provides(ResourceId.Toys_TextureAtlas_01)]
    static Material Toys() => new() { Gloss = Plastic };

    [Provides(ResourceId.Toys_TextureAtlas_01_HighLight)]
    static Material LitToys() => new() { Gloss = Plastic, Glow = 1 };
}
