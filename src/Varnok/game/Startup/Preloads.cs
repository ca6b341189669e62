namespace Varnok;

/// <summary>
/// The game's jobs for the <see cref="Preloader"/>: the title's toys, then every model with its hull, its small copy and what
/// drawing it needs, and every sound.
/// </summary>
public static class Preloads
{
    const int FramesToStartButton = 2;

    /// <summary>Builds the toys of the title while the window opens, as the title cannot be put together without them.</summary>
    public static void BeforeTitle(Preloader preloader) => preloader.Start(static () =>
    {
        foreach (var id in UILoading.ToyKinds)
            ModelKinds.Get(id);
    });

    /// <summary>Starts the other jobs once the start button is on the screen. Before that, their garbage would hold up the title.</summary>
    /// <param name="readyToDraw">Works out ahead, on any thread, what drawing a model will need.</param>
    public static IEnumerable<Wait> BehindTitle(Preloader preloader, Action<Model> readyToDraw)
    {
        // The scenes load in frames that show nothing, so the jobs wait for the frames after the button is up.
        yield return Wait.Until(() => Scenes.GetByName(MainScene.Name) != null && !IsTitleLoading());
        for (var frame = 0; frame < FramesToStartButton; frame++)
            yield return Wait.EndOfFrame;
        var building = preloader.Start(() => BuildModels(readyToDraw));
        var composing = preloader.Start(ComposeSounds);

        // The tables that the first stage reads as it starts. The title is silent, and its button plays the first sound; the
        // sound table takes its sounds as it is read, so it waits for them, as making them here would hold up the title.
        PropInfoInfo.GetDic();
        yield return Wait.Until(() => composing.IsCompleted);
        _ = AudioSpace.Instance;

        // The jobs leave much more garbage than they keep, and the collector would keep its memory through the first stage.
        // On the title, whose button is all that moves, one full collection costs a frame of its pulse rather than one of play.
        yield return Wait.Until(() => building.IsCompleted);
        if (IsTitleWaiting())
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    static bool IsTitleWaiting() => Scenes.FindAll<UILoading>() is [{ startBtn.SceneObject.ActiveSelf: true }];

    static bool IsTitleLoading() => Scenes.FindAll<UILoading>().Any(static title => !title.startBtn.SceneObject.ActiveSelf);

    static void BuildModels(Action<Model> readyToDraw) => Parallel.ForEach(
        ModelKinds.Recipes.Keys,
        new ParallelOptions { MaxDegreeOfParallelism = (Environment.ProcessorCount + 1) / 2 },
        id =>
        {
            var model = ModelKinds.Get(id);
            MeshCollider.Prepare(model.Mesh);
            _ = model.SmallMesh.Value;
            readyToDraw(model);
        });

    static void ComposeSounds()
    {
        foreach (var name in Sounds.Names)
            Sounds.Clip(name);
    }
}
