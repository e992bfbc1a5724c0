namespace ColdBore.Shooter;

/// <summary>
/// On each button of the screens that have no click handler of their own: a click remembers the button's name and
/// goes to the screen that owns the current state, then clicks audibly.
/// </summary>
public sealed class BtnClick : Component
{
    public static string btnname = "";

    protected override void OnCreated()
    {
        if (Owner.Get<Button>() is { } button)
            button.Clicked += OnClick;
    }

    public void OnClick()
    {
        btnname = Button.Current?.Owner.Name ?? Owner.Name;
        Route(GameR.gameState);
        // The menu scene has its own bank; a match scene has the match's.
        if (GameSoundResPlayR.gameSoundResPlayR is { } match)
            match.ButtonClick();
        else
            GameSoundResR.gameSoundRes?.ButtonClick();
    }

    /// <summary>Does nothing; the toolkit's release needs no answer here.</summary>
    public void OnRelase() { }

    static void Route(GameState state)
    {
        switch (state)
        {
            case GameState.GAMEPLAY: PlayUI.playUIScript?.PlayBtnResponse(); break;
            case GameState.QGAMEOVER: OverUI.overUIScript?.ResponseQOverBtn(); break;
            case GameState.PAUSE: PauseUI.pauseUIScript?.PauseBtnResponse(); break;
            case GameState.WPTJ: TJWpUI.tJWpUIScript?.TJWpBtnResponse(); break;
            case GameState.RATE: PlayRateFps1.playRateScript?.PlayRateBtnResponse(); break;
            case GameState.WPRECOMMEND: WpRecommend.wpRecommend?.WpRecommendBtnResponse(btnname); break;
            case GameState.TRYGUN: TryGun.tryGunScript?.TryGunBtnResponse(btnname); break;
            case GameState.MAP: WithBar(); MapUI.mapScript?.MapBtnResponse(); break;
            case GameState.WEAPON: WithBar(); AESWComm.aeswComm?.AESWCommBtnResponse(); WeaponUI.weaponUIScript?.WeaponBtnResponse(); break;
            case GameState.EQUIP: WithBar(); AESWComm.aeswComm?.AESWCommBtnResponse(); EquipUI.equipUIScript?.EuipeBtnResponse(); break;
            case GameState.SHOP2: WithBar(); AESWComm.aeswComm?.AESWCommBtnResponse(); ShopUI.shopUIScript?.ShopBtnResponse(); break;
            case GameState.Attribute: WithBar(); AESWComm.aeswComm?.AESWCommBtnResponse(); AttributeUI.attributeUIScript?.AttributeBtnResponse(); break;
            case GameState.RECOMMANDEQUIPED: WithBar(); RecommandEquiped.recommandEquipedScript?.RecommandEquipedResponse(); break;
            case GameState.SETTING: SettingUI.settingUIScript?.SettingBtnResponse(); break;
            case GameState.LEVEL: LevelUI.levelUIScript?.LevelBtnResponse(); break;
            case GameState.MODE: WithBar(); ModeUI.modeUIScript?.ModeBtnResponse(); break;
            case GameState.UPGRADEDEFENSE: UpgradeUI.upgradeUIScript?.QUpgradeDefenseBtnResponse(); break;
            case GameState.LEVELSELECT: LevelInfoUI.levelInfoUIScript?.LevelSelectedBtnResponse(); break;
            case GameState.UPGRADETJ: UpgradeTjUI.upgradeTjUIScript?.UpgradeDefenseTjBtnResponse(); break;
            case GameState.KEFU: KeFu.keFuScript?.KeFuBtnResponse(); break;
            case GameState.EXCHANGE: Exchange.exchangeScript?.ExchangeBtnResponse(); break;
        }
    }

    /// <summary>The older menu's top bar answers first in the states that it walks through.</summary>
    static void WithBar() => CommonUI.commonUIScript?.CommonBtnResponse();
}
