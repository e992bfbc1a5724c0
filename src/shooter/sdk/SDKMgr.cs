namespace ColdBore.Shooter;

/// <summary>The service layer's front, found or made on first use and kept across scene loads. It starts only once.</summary>
public sealed class SDKMgr : Component
{
    static SDKMgr? instance;

    public ISDK? sdk;
    public SDKConfig? config;

    /// <summary>Set by the first start; a later one is ignored.</summary>
    public bool bInit;

    public static SDKMgr Instance
    {
        get
        {
            instance = instance.OrNull() ?? Scene.Find<SDKMgr>();
            if (instance is null)
            {
                var holder = new SceneObject(nameof(SDKMgr)) { IsKept = true };
                instance = holder.Add(new SDKMgr());
            }
            return instance;
        }
    }

    public void InitSDK(ISDK sdk, SDKConfig config)
    {
        if (bInit)
            return;
        bInit = true;
        (this.sdk, this.config) = (sdk, config);
    }
}
