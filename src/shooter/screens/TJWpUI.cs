using System.Globalization;

namespace ColdBore.Shooter;

/// <summary>The in-match offer of one gun for coins. A gun bought here goes straight into the player's hands.</summary>
public sealed class TJWpUI : Component
{
    public static TJWpUI? tJWpUIScript;

    public SceneObject? tJWpUI;
    public Label? gunName, price;
    public Picture? gunSprite;

    /// <summary>Where the gun pictures are found by their sprite names.</summary>
    public Atlas? gunAtlas;

    public int curTjWeapon = -1;
    public float wpScaleX = 1, wpScaleY = 1;
    public GameState preState;

    protected override void OnStart()
    {
        tJWpUIScript = this;
        PlayUI.SetActive(tJWpUI, false);
    }

    protected override void OnDestroyed()
    {
        if (tJWpUIScript == this)
            tJWpUIScript = null;
    }

    public void ShowRecommandWp(int twp)
    {
        var weapons = GameR.weaponManager;
        if (weapons is null || !weapons.HasWeapon(twp))
            return;
        PlayUI.SetActive(tJWpUI, true);
        preState = GameR.gameState;
        GameR.SetGameState(GameState.WPTJ);
        curTjWeapon = twp;
        var weapon = weapons.GetWeapon(twp);
        if (gunName is not null)
        {
            gunName.Text = weapon.name;
            PlayUI.SetActive(gunName.Owner.Parent, true);
        }
        if (gunSprite is not null && gunAtlas?.Has(weapon.spriteName) == true)
        {
            var sprite = gunAtlas[weapon.spriteName];
            gunSprite.Sprite = sprite;
            gunSprite.Size = new((int)(sprite.Size.X * wpScaleX), (int)(sprite.Size.Y * wpScaleY));
        }
        if (price is not null)
            price.Text = weapon.price.ToString(CultureInfo.InvariantCulture) + " " + GameStringR.coins;
    }

    public void TJWpBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "OK": CloseRecommandUI(); break;
            case "Unlock": Unlock(); break;
        }
    }

    /// <summary>Charges once for a gun not yet owned, and hands it over; a gun already owned costs nothing.</summary>
    void Unlock()
    {
        var weapons = GameR.weaponManager!;
        if (!weapons.HasWeapon(curTjWeapon))
            return;
        var weapon = weapons.GetWeapon(curTjWeapon);
        if (!weapon.active)
        {
            if (Shop.Buy(1, weapon.price) <= 0)
                return;
            weapon.setActive(true, false);
        }
        weapons.SwitchWeapon(curTjWeapon);
        CloseRecommandUI();
        if (PlayUI.playUIScript is { } hud)
        {
            hud.SwitchWp(curTjWeapon);
            hud.SetTjWeapon();
        }
    }

    public void CloseRecommandUI()
    {
        PlayUI.SetActive(tJWpUI, false);
        PlayUI.playUIScript?.ShowPlay(true);
    }

    /// <summary>Takes the offered gun in hand and closes; the scene may bind it.</summary>
    public void UnlockWeaponCallback2()
    {
        GameR.weaponManager?.SwitchWeapon(curTjWeapon);
        CloseRecommandUI();
    }
}
