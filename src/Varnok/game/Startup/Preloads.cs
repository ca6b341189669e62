namespace Varnok;

/// <summary>The game's jobs for the <see cref="Preloader"/>.</summary>
public static class Preloads
{
    /// <summary>Builds every kind of model with its hull, leaving most of the processor to the title screen.</summary>
    public static void Models() => Parallel.ForEach(
        ModelKinds.Recipes.Keys,
        new ParallelOptions { MaxDegreeOfParallelism = (Environment.ProcessorCount + 2) / 3 },
        id => MeshCollider.Prepare(ModelKinds.Get(id).Mesh));

    public static void Clips()
    {
        foreach (var name in Sounds.Names)
            Sounds.Clip(name);
    }
}
