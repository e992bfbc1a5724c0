namespace ColdBore.Shooter;

/// <summary>Holds a services owner of its own, apart from the shared one, to try it without touching the game's.</summary>
public sealed class TestFirebase : Component
{
    public FireBaseMgr? m_FireBaseMgr;

    public void InitFirebase() { }

    public void FetchData() { }

    protected override void OnStart() => m_FireBaseMgr = new FireBaseMgr();
}
