namespace ColdBore.Shooter;

/// <summary>A weapon's place in the catalogue. The numbers are saved, so their order is fixed.</summary>
public enum GUNS
{
    Trg42,
    AWPGOLD,
    AWPRetro,
    M200,
    M4,
    AK47,
    MP5,
    Barrett,
    BOMB,
    NULL,
}
