namespace Varnok;

/// <summary>The game's jobs for the <see cref="Preloader"/>: every model with its hull, and every sound.</summary>
public static class Preloads
{
    const int FramesToStartButton = 2;

    /// <summary>Starts the jobs once the start button is up. Before that, their garbage would hold up the title.</summary>
    public static IEnumerable<Wait> BehindTitle(Preloader preloader)
    {
        yield return Wait.Until(() => Scenes.GetByName(MainScene.Name) != null);
        for (var frame = 0; frame < FramesToStartButton; frame++)
            yield return Wait.EndOfFrame;
        preloader.Start(BuildModels);
        preloader.Start(ComposeSounds);
    }

    static void BuildModels() => Parallel.ForEach(
        ModelKinds.Recipes.Keys,
        new ParallelOptions { MaxDegreeOfParallelism = (Environment.ProcessorCount + 1) / 2 },
        id => MeshCollider.Prepare(ModelKinds.Get(id).Mesh));

    static void ComposeSounds()
    {
        foreach (var name in Sounds.Names)
            Sounds.Clip(name);
    }
}
