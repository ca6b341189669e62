namespace Varnok;

/// <summary>Pools of effect objects, which are hidden while they are idle.</summary>
static class EffectPools
{
    public static ObjPool Filled(int count, Func<SceneObject> make)
    {
        var pool = new ObjPool();
        for (var i = 0; i < count; i++)
            pool.Retire(make());
        return pool;
    }

    /// <summary>Shows an idle object at that place, or a new one when all are busy.</summary>
    public static SceneObject Take(this ObjPool pool, Func<SceneObject> make, Vector2 position)
    {
        if (pool.size() == 0)
            pool.Retire(make());

        var taken = pool.Get()!;
        taken.Transform.LocalPosition = position.WithZ(0);
        taken.SetActive(true);
        return taken;
    }

    public static void Retire(this ObjPool pool, SceneObject effect)
    {
        effect.SetActive(false);
        pool.Put(effect);
    }
}
