namespace Varnok;

/// <summary>The "SDK" object of the start scene: the services that live for the whole run.</summary>
public static class Sdk
{
    [Provides(ResourceId.SDK)]
    public static SceneObject Build()
    {
        var sdk = new SceneObject("SDK");
        sdk.KeepAcrossScenes();
        sdk.AddComponent<HttpInstance>();
        sdk.AddComponent<aliyuData>();
        sdk.AddComponent<VelkoWebConfig>(registry =>
            registry.m_AllInfo = [.. RemoteDefaults.Texts.Select(key => new WebInfo { id = key.Key, LocalConfig = key.Value })]);
        sdk.AddComponent<RedBagServerConfig>();
        sdk.AddComponent<NetworkTime>();
        sdk.AddComponent<redbagConfig>();
        sdk.AddComponent<SaveNotices>();
        return sdk;
    }
}
