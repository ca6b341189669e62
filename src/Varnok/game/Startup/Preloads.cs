namespace Varnok;

/// <summary>What the game makes ahead of its first use.</summary>
public static class Preloads
{
    const int ModelThreads = 3;

    public static void AddGameContent(this Preloader preloader)
    {
        foreach (var kinds in ModelKinds.Recipes.Keys.GroupBy(id => id % ModelThreads))
            preloader.ForEach(kinds, id => MeshCollider.Prepare(ModelKinds.Get(id).Mesh));
        preloader.ForEach(Sounds.Names, name => Sounds.Clip(name));
    }
}
