namespace ColdBore.Shooter;

/// <summary>The match scene's templates, effects and skies, which the catalogues and effects take from here.</summary>
public sealed class GameResR : Component
{
    /// <summary>One per gun, in the catalogue's order.</summary>
    public Template?[] weapons = [];

    /// <summary>One per map row.</summary>
    public Template?[] maps = [];

    public Template? hitWallEffect;
    public Template? bloodOutEffectGreen;
    public Template? bloodOutEffectRed;
    public Template? playerbloodOutEffect;
    public Emitter? fireEffect;
    public Template? zombieDieExplosion;
    public Template? decoy;

    /// <summary>The sky of every match.</summary>
    public Sky? skybox1;

    public Sky? skybox2;

    /// <summary>The first terrorist's tracer line.</summary>
    public Template? lineEf;

    /// <summary>The second terrorist's projectile.</summary>
    public Template? ProjectilePrefab;

    protected override void OnDestroyed() => Log.Info("GameResR Destroy");
}
